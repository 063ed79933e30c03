/*
 * Passes one request on to each dissolve effect below this object, with a shared time for
 * dissolving and another for recovering.
 */
namespace Game;

/// <summary>Dissolves, recovers or hides every part of a model at once.</summary>
public sealed class EffectorControllerZid : Component
{
    internal List<DisolveEffectZid> effects = [];
    internal float timeDissolve = 1;
    internal float timeRecover = 1.2f;

    private bool isInvisible;

    public void SetInvisible(bool value)
    {
        isInvisible = value;
        foreach (var effect in effects)
        {
            if (isInvisible)
                effect.SetHologram();
            else
                effect.ResetDefault();
        }
    }

    public void Dissolve()
    {
        foreach (var effect in effects)
            effect.Disolve(timeDissolve);
    }

    public void Recover()
    {
        foreach (var effect in effects)
            effect.Recover(timeRecover);
    }

    protected override void OnStart()
    {
        // The search replaces the list, so the flag is applied again afterwards: an invisibility
        // asked for before the start then reaches the effects just found.
        effects = SceneObject.GetAllInChildren<DisolveEffectZid>();
        SetInvisible(isInvisible);
    }
}
