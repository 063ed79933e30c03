namespace Engine;

/// <summary>A component that is drawn with a material.</summary>
public abstract class Renderer : Component
{
    private Material? shared;
    private Material? own;

    /// <summary>What it is drawn with. Others may use the same one, so make changes to <see cref="OwnMaterial"/>.</summary>
    public Material Material
    {
        get => own ?? (shared ??= Material.Plain);
        set
        {
            if (value == Material)
                return;
            (shared, own) = (value, null);
            OnLookChanged();
        }
    }

    /// <summary>A copy of the material for this renderer alone, made on first use and kept until another material is set.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (own is null)
            {
                own = Material.Copy();
                OnLookChanged();
            }
            return own;
        }
    }

    /// <summary>How much of it is thinned out in a dither, from 0 for whole to 1 for gone; its shadow stays whole.</summary>
    public float Faded { get; set; }

    /// <summary>Its place in the stage's list of things drawn one by one; -1 when it is not there.</summary>
    internal int StageIndex { get; set; } = -1;

    private protected bool HasOwnMaterial => own is not null;

    private protected static Stage Stage => Runtime.Current.Stage;

    protected override void OnEnable() => Stage.Add(this);

    protected override void OnDisable() => Stage.Remove(this);

    internal abstract void Draw(DrawList list);

    private protected virtual void OnLookChanged() { }
}
