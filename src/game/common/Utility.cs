namespace Velotta.Game.Common;

public static class Utility
{
    /// <summary>Distinct random numbers from min up to but not including max, in the order drawn.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The range holds too few numbers.</exception>
    public static List<int> GetUniqueNumbers(int min, int max, int iteration)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(iteration, Math.Max(0, max - min));
        var numbers = new List<int>();
        while (numbers.Count < iteration)
        {
            var number = Rng.Range(min, max);
            if (!IsNumberExist(numbers, number))
                numbers.Add(number);
        }

        return numbers;
    }

    public static bool IsNumberExist(List<int> list, int numberToCheck) => list.Contains(numberToCheck);

    /// <summary>Whether the first finger is on the screen.</summary>
    public static bool GetTouchState() => Input.Touches is [{ IsDown: true }, ..];

    /// <summary>The point under the first finger, or at the screen's origin, this far from the main camera.</summary>
    public static Vector3 GetTouchPosition(float depth)
    {
        var screen = Input.Touches is [var first, ..] ? first.Position : Vector2.Zero;
        return Camera.Main?.ScreenToWorldPoint(screen.WithZ(depth)) ?? Vector3.Zero;
    }

    public static string GetFirstName(string? fullName) => fullName?.Split(' ')[0] ?? "";
}
