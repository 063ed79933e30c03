namespace Engine;

/// <summary>The run's one random stream. With the same seed it rolls the same.</summary>
public static class Dice
{
    /// <summary>A number in 0..1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }
    }

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An integer from <paramref name="min"/> up to but excluding <paramref name="max"/>; the first when they are equal.</summary>
    public static int Range(int min, int max) => min <= max ? Runtime.Current.Random.Next(min, max) : Runtime.Current.Random.Next(max, min) + 1;
}
