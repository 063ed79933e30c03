namespace Content;

/// <summary>An idle motion: a bob in metres and a rocking in degrees, once a period, and a spin in degrees a second.</summary>
public sealed record Drift(float Bob = 0, float Rock = 0, float Period = 5, Vector3 Spin = default)
{
    public static Drift Afloat { get; } = new(Bob: 0.12f, Rock: 2.5f, Period: 4);

    public static Drift Aloft { get; } = new(Bob: 0.5f, Rock: 1.5f, Period: 9);
}
