namespace Engine;

/// <summary>How a surface is drawn. Its colour multiplies the colours of the mesh.</summary>
public sealed class Material
{
    public const int OpaqueQueue = 2000;
    public const int TransparentQueue = 3000;

    private Dictionary<string, float> otherFloats = [];
    private HashSet<string> keywords = [];

    /// <summary>The run's material that shows a mesh in its own colours.</summary>
    public static Material Plain => Assets.Shared("Plain", static () => new Material());

    /// <summary>"_Color". Its alpha counts only when the material blends.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The second colour of a pattern, the edge of a dissolve, or the empty part of a fill.</summary>
    public Color Accent { get; set; } = Color.White;

    public Pattern Pattern { get; init; }

    public float PatternSize { get; init; } = 1;

    /// <summary>Shifts the pattern, in repeats; a growing offset moves it backwards.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Adds to the offset by itself, in repeats per second of game time.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>0 is lit by the scene, 1 shines in its own colour.</summary>
    public float Emission { get; set; }

    /// <summary>The strength of the sun's highlight, 0..1.</summary>
    public float Gloss { get; init; } = 0.25f;

    /// <summary>How far cloth waves, in metres for each metre along u.</summary>
    public float Flutter { get; init; }

    /// <summary>The share of its distance that the fog counts: a landmark with less than 1 is seen from further away.</summary>
    public float Haze { get; init; } = 1;

    public SurfaceEffect Effect { get; init; }

    /// <summary>"_DstBlend".</summary>
    public Blend Blend { get; set; }

    public bool IsTwoSided { get; init; }

    /// <summary>Among blended things, a lower queue is drawn first whatever its distance.</summary>
    public int RenderQueue { get; set; } = TransparentQueue;

    /// <summary>"_DisolveValue": 0 is whole, 1 is gone.</summary>
    public float Dissolved { get; set; }

    /// <summary>The world height up to which a fill reaches: "_YCenter" plus "_FillAmount".</summary>
    public float FillLevel => GetFloat("_YCenter") + GetFloat("_FillAmount");

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.otherFloats, copy.keywords) = (new(otherFloats), [.. keywords]);
        return copy;
    }

    /// <summary>A see-through copy.</summary>
    public Material Faded(float alpha)
    {
        var copy = Copy();
        (copy.Blend, copy.Color, copy.Accent) = (Blend.Alpha, Color with { A = alpha }, Accent with { A = alpha });
        return copy;
    }

    public float GetFloat(string name) => name switch
    {
        "_DisolveValue" => Dissolved,
        "_DstBlend" => (int)Blend,
        _ => otherFloats.GetValueOrDefault(name),
    };

    public void SetFloat(string name, float value)
    {
        switch (name)
        {
            case "_DisolveValue": Dissolved = value; break;
            case "_DstBlend": Blend = (Blend)(int)value; break;
            default: otherFloats[name] = value; break;
        }
    }

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetInt(string name, int value) => SetFloat(name, value);

    /// <summary>"_Color" or "_Accent"; clear for any other name.</summary>
    public Color GetColor(string name) => name switch
    {
        "_Color" => Color,
        "_Accent" => Accent,
        _ => Color.Clear,
    };

    public void SetColor(string name, Color color)
    {
        if (name == "_Color")
            Color = color;
        else if (name == "_Accent")
            Accent = color;
    }

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool isOn) => _ = isOn ? keywords.Add(keyword) : keywords.Remove(keyword);
}

/// <summary>How a surface mixes with what lies behind it, numbered by the factor that the background keeps.</summary>
public enum Blend { Opaque = 0, Additive = 1, Alpha = 10 }

public enum SurfaceEffect { None, Dissolve, Hologram, Fill }
