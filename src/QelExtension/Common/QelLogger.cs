namespace QelExtension;

/// <summary>Coloured lines for the engine log.</summary>
public sealed class QelLogger : Component
{
    /// <summary>The warm yellow of remote and sheet values.</summary>
    public static Color Yellow => Color.Hex(0xFFEB04);

    public static void Log(string content, Color color) => Engine.Log.Info($"<color=#{color.HexRgb}>{content}</color>");
}
