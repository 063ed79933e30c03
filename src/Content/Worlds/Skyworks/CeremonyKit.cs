namespace Content;

/// <summary>The pieces of the closing ceremony.</summary>
internal static class CeremonyKit
{
    /// <summary>The height of the podium's top step.</summary>
    public const float TopStep = 1.2f * PodiumScale;

    private const float PodiumScale = 1.2f;

    private static Prop Cage => field ??= new("Cage", m =>
    {
        m.Paint.Drum(default, 1.7f, 0.3f, Palette.Navy, 12).Hoop(new(0, 3.2f, 0), 1.58f, 0.14f, Palette.Brass)
            .Sphere(new(0, 4.5f, 0), 0.25f, Palette.Brass, 8);
        foreach (var angle in Shapes.Around(12))
        {
            m.Paint.Tube(
                [Shapes.Bearing(angle + 15, 1.5f), Shapes.Bearing(angle + 15, 1.5f, 3.2f), Shapes.Bearing(angle + 15, 1, 4.1f),
                    new(0, 4.4f, 0)],
                0.045f, Palette.Brass, sides: 4);
        }
        m.SolidPost(1.6f, 4.3f);
    });

    /// <summary>Friends from the wardrobe, who dance on the spot.</summary>
    public static void Fans(this Room room, Spot facing, params (string Skin, Spot At)[] fans)
    {
        foreach (var (skin, at) in fans)
        {
            var fan = room.Place("Fan", at, (facing.Vector - at).Yaw);
            var graphic = CharacterRig.Graphic(fan.Transform);
            fan.Solid(new(0.7f, 1.7f, 0.7f));

            // Figures are dear to draw, so they come out only when the player draws near.
            fan.When(() => fan.Transform.IsInRange(GameplayManagerZid.Ins.Player.Transform.Position, 45), () =>
            {
                graphic.ChangeModel(Skins.Named(skin));
                graphic.SetAnimatorSpeed(Dice.Range(0.8f, 1.25f));
                graphic.Model.Animator.ChangeState(AnimationState.Dance);
            });
        }
    }

    /// <summary>Captain Gale, in tears in a bird cage.</summary>
    public static void Prisoner(this Room room, Spot at, float yaw)
    {
        var cage = room.Put(Cage, at, yaw);
        var captain = EnemyLook.Boss.Build(cage.Child("Captain", Vector3.Up * 0.3f));
        captain.Transform.LocalScale = new(0.65f);
        cage.AtFirstFrame(() => captain.Animator.ChangeState(AnimationState.Cry));
    }

    /// <summary>Whoever stands still on its top step turns to the camera and dances, in a rain of confetti.</summary>
    public static void WinnersPodium(this Room room, Spot at)
    {
        room.Put(Props.Podium, at, scale: PodiumScale);
        var step = room.Zone("Top step", at.Offset(y: TopStep + 0.6f), (2 * PodiumScale - 0.6f, 4, 2 * PodiumScale - 0.6f));
        var area = step.Add<PlayerTriggerAreaZid>();
        step.Add(new VictoryDance(area));
        room.FrameWhile(_ => area.stayingPlayer is not null, distance: 9, pitch: -2);

        var hint = step.Hint(height: 0.4f, spin: false);
        var (burst, rain) = (step.Emitter(Effects.Confetti), step.Emitter(Effects.ConfettiRain, Vector3.Up * 6));
        step.When(() => area.stayingPlayer is { IsHappy: true }, () =>
        {
            hint.SetActive(false);
            burst.Play();
            rain.Play();
            AudioManager.Ins.PlaySFX(Sounds.Victory);
        });
    }
}
