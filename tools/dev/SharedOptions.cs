/*
 * Builds a new option on each call, so a command keeps the instance that it registers and reads
 * the value through it.
 */
namespace Velotta.Dev;

/// <summary>Options that several commands take.</summary>
internal static class SharedOptions
{
    public static Option<int> Seed() =>
        new("--seed") { Description = "The same seed repeats the same run", DefaultValueFactory = _ => 1 };

    public static Option<WindowSize> Size() =>
        new("--size")
        {
            Description = "The window's size",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            DefaultValueFactory = _ => WindowSize.Usual,
            CustomParser = given =>
            {
                var size = WindowSize.Parse(given.Tokens[0].Value);
                // The error stops the command's action from running, so the default returned below
                // only satisfies the return type.
                if (size is null)
                    given.AddError("A size looks like 1280x720.");
                return size ?? default;
            },
        };
}
