namespace Engine;

/// <summary>A lamp that shines all round and casts no shadow. The few nearest to the camera are drawn.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public float Range { get; init; } = 8;

    protected override void OnEnable() => Runtime.Current.Stage.Lights.Add(this);

    protected override void OnDisable() => Runtime.Current.Stage.Lights.Remove(this);
}
