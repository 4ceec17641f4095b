using System.Linq.Expressions;

namespace Velotta.Game.Data;

public static class Helper
{
    /// <summary>The name of the field or property that the expression reads.</summary>
    /// <exception cref="InvalidCastException">The expression is anything else.</exception>
    public static string GetMemberName<T>(Expression<Func<T>> member) => ((MemberExpression)member.Body).Member.Name;
}
