namespace Desktop;

/// <summary>What the renderer spends on a picture. Slack is that of the <see cref="DrawList"/>.</summary>
internal sealed record Quality(bool IsMultisampled, int ShadowMapSize, float Slack)
{
    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static Quality Fine { get; } = new(IsMultisampled: true, ShadowMapSize: 2048, Slack: 0);

    public static Quality Lean { get; } = new(IsMultisampled: false, ShadowMapSize: 1024, Slack: 4);

    public static bool IsGraphicsCard(string renderer) => !SoftwareRasterisers.Any(renderer.Contains);
}
