namespace Content;

/// <summary>
/// Makes the boss's fight readable: a ring shows his reach, a hit makes him reel, a cloud bears him over holes, and with half his
/// hit points gone he steams and runs faster.
/// </summary>
internal sealed class BossManner(BossZid boss) : Component
{
    public const float CalmSpeed = 4.4f;

    /// <summary>Still slower than the player, but he cuts corners.</summary>
    private const float AngrySpeed = 5.8f;

    private const float CloudScale = 0.3f;

    private SceneObject reach = null!;
    private Transform cloud = null!;
    private ParticleEmitter stars = null!;
    private ParticleEmitter steam = null!;
    private int shownHP;
    private bool isAngry;

    protected override void OnCreate()
    {
        var ring = Meshes.Glowing(0.9f, model => model.FloorRing(boss.AttackRange, 0.22f, Palette.Danger, height: 0.1f));
        reach = SceneObject.Part("Reach", ring, castsShadow: false);
        cloud = Props.Cloud.Build(SceneObject, Vector3.Down * 0.8f, scale: 0.001f).Transform;
        stars = SceneObject.Emitter(Effects.HitStars.Scaled(2.2f), Vector3.Up * 3.6f);
        steam = SceneObject.Emitter(Effects.Steam.Tinted(Palette.Danger, Palette.Ember), Vector3.Up * 3.8f);
    }

    protected override void OnUpdate()
    {
        reach.SetActive(boss.IsActive);
        if (boss.CurrentHP < shownHP)
            Reel();
        shownHP = boss.CurrentHP;
        SetAngry(!boss.IsDown && shownHP <= boss.totalHP / 2);

        var hasFloor = Physics.CastRay(new Ray(Transform.Position + Vector3.Up, Vector3.Down), 1.6f, out _, Layers.GroundMask, Triggers.Ignore);
        cloud.LocalScale = new(Maths.MoveTowards(cloud.LocalScale.X, hasFloor ? 0.001f : CloudScale, 2.5f * Time.Delta));
    }

    private void Reel()
    {
        stars.Play();
        boss.Model.Transform.LocalScale = new(1.2f, 0.8f, 1.2f);
        boss.Model.Transform.TweenScale(Vector3.One, 0.4f).Eased(Ease.OutBack);
    }

    private void SetAngry(bool value)
    {
        if (isAngry == value)
            return;

        isAngry = value;
        boss.chaseSpeed = isAngry ? AngrySpeed : CalmSpeed;
        if (!isAngry)
        {
            steam.Stop();
            return;
        }

        steam.Play();
        boss.AgentController.SetSpeed(AngrySpeed);
        AudioManager.Ins.PlaySFX(Sounds.Growl);
    }
}
