namespace Game;

/// <summary>A pooled explosion that costs a heart and shoves, once, where it is placed.</summary>
public sealed class Blast : RecyclableObject
{
    internal string id = "";
    internal float range;
    internal float pushForce;

    private bool isFresh;

    public override void OnSpawn()
    {
        base.OnSpawn();
        isFresh = true;
    }

    // The pool places an object only after handing it out.
    protected override void OnUpdate()
    {
        if (isFresh)
            GameplayManagerZid.Ins.Player.CatchBlast(Transform, range, id, pushForce);
        isFresh = false;
    }
}
