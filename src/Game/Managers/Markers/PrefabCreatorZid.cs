namespace Game;

/// <summary>Records the path and the template from which a row of objects was laid out. It has no behaviour.</summary>
public sealed class PrefabCreatorZid : Component
{
    internal DollyTrack? pathCreator;
    internal Component? prefab;
}
