namespace Engine;

/// <summary>Scales the canvas beside it with the screen, so that a layout made for one size serves all.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = new(960, 720);

    public ScaleMatch Match { get; set; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float Scale
    {
        get
        {
            var ratio = Vector2.Max(Screen.Size, Vector2.One) / ReferenceSize;
            return Match switch
            {
                ScaleMatch.Width => ratio.X,
                ScaleMatch.Height => ratio.Y,
                _ => MathF.Min(ratio.X, ratio.Y),
            };
        }
    }
}

/// <summary>What of the reference size always fits the screen exactly; with <see cref="Whole"/>, all of it always shows.</summary>
public enum ScaleMatch { Whole, Width, Height }
