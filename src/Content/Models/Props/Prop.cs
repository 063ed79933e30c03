namespace Content;

/// <summary>A piece of scenery, modelled when first put up. All its copies share their meshes.</summary>
public sealed class Prop(string name, Action<PropModel> shape)
{
    internal PropModel Model => field ??= new PropModel(shape);

    /// <summary>Puts up a copy. One that is not solid has no colliders.</summary>
    public SceneObject Build(SceneObject parent, Vector3 at = default, Vector3 turn = default, float scale = 1, bool solid = true)
    {
        var copy = parent.Child(name, at);
        (copy.Transform.LocalAngles, copy.Transform.LocalScale) = (turn, new Vector3(scale));
        Model.Furnish(copy, solid);
        return copy;
    }
}
