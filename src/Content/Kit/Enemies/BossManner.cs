namespace Content;

/// <summary>
/// Makes the boss's fight readable: a hit makes him reel, a cloud bears him over holes, and with half his hit points gone
/// his hat is alight and he runs faster.
/// </summary>
internal sealed class BossManner(BossZid boss) : Component
{
    public const float CalmSpeed = 4.4f;

    /// <summary>Still slower than the player, but he cuts corners.</summary>
    private const float AngrySpeed = 5.8f;

    private const float CloudScale = 0.3f;

    private Transform cloud = null!;
    private ParticleEmitter stars = null!;
    private ParticleEmitter fire = null!;
    private int shownHP;
    private bool isAngry;

    protected override void OnCreate()
    {
        cloud = Props.Cloud.Build(SceneObject, Vector3.Down * 0.8f, scale: 0.001f).Transform;
        stars = SceneObject.Emitter(Effects.HitStars.Scaled(2.2f), Vector3.Up * 3.6f);
        fire = SceneObject.Emitter(Effects.Flame.Scaled(1.4f), Vector3.Up * 4.5f);
    }

    protected override void OnUpdate()
    {
        if (boss.CurrentHP < shownHP)
            Reel();
        shownHP = boss.CurrentHP;
        SetAngry(!boss.IsDown && shownHP <= boss.totalHP / 2);

        var hasFloor = Physics.CastRay(new Ray(Transform.Position + Vector3.Up, Vector3.Down), 1.6f, out _, Layers.GroundMask,
            Triggers.Ignore);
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
            fire.Stop();
            return;
        }

        fire.Play();
        boss.AgentController.SetSpeed(AngrySpeed);
        AudioManager.Ins.PlaySFX(Sounds.Growl);
    }
}
