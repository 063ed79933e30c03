namespace Game;

/// <summary>A bar above a character or a thing, shown from its first wound to its death.</summary>
public sealed class HealthBar : Component
{
    internal Health health = null!;
    internal Image? fillImage;
    internal float timeOff;
    internal float lastTimeInteract;

    protected override void OnStart()
    {
        health.OnHPChanged += (_, _) => fillImage?.FillAmount = health.Percent;
        health.OnDeath += _ => SceneObject.SetActive(false);
        health.OnTakeDamage += (_, _) => SceneObject.SetActive(true);
        SceneObject.SetActive(false);
    }
}
