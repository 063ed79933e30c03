namespace Content;

/// <summary>What opens gates, bridges and other togglers from afar. At yaw 0 the player comes at it from -z.</summary>
public static class ControlKit
{
    /// <summary>
    /// A button for a spin or a click. With <paramref name="seconds"/> it counts them down, closes what it opened and pops
    /// up again.
    /// </summary>
    public static Usable Button(this Room room, Spot at, Toggler[] opens, int seconds = 0)
    {
        var console = room.Console("Button", at, yaw: 0);
        var cap = console.Part("Cap", ControlModels.Cap, Vector3.Up * ControlModels.ConsoleHeight);
        List<Toggler> own = [cap.OpensTo(0.15f, Ease.OutQuad, move: Vector3.Down * 0.2f), Indicator(console, Sounds.ButtonPress)];
        if (seconds > 0)
        {
            var text = console.Caption("", Vector3.Up * 2.2f, size: 1.2f);
            own.Add(console.Add(new CountdownToggler { text = text, seconds = seconds, tickSound = Sounds.Tick }));
        }

        return HandleOf(opens, console.Add(new MapButtonZid
        {
            data = seconds > 0 ? null : room.NewSaveRecord("button"),
            autoClose = seconds > 0,
            timeWaitClose = seconds,
            closeWhenPlayerRevive = seconds > 0,
            outsideToggles = [.. opens],
            insideToggles = own,
        }));
    }

    /// <summary>A lever that opens things for good.</summary>
    public static Usable Lever(this Room room, Spot at, Toggler[] opens, float yaw = 0)
    {
        var console = room.Console("Lever", at, yaw);
        return HandleOf(opens, console.Add(new MapButtonZid
        {
            data = room.NewSaveRecord("lever"),
            outsideToggles = [.. opens],
            insideToggles = LeverParts(console),
        }));
    }

    /// <summary>The lever that stops a bomb thrower. Both are back after a load.</summary>
    public static Usable ThrowerLever(this Room room, Spot at, BombThrowerBotZid thrower, float yaw = 0)
    {
        var console = room.Console("Thrower's lever", at, yaw);
        var lever = console.Add(new KillBombThrowerTriggerZid { throwerBot = thrower, interactable = true });
        console.Drives(LeverParts(console), when: () => !lever.interactable);
        return HandleOf([], lever);
    }

    /// <summary>A pad that opens things once the player has stood on it for a while. It has to be done again after a load.</summary>
    public static Usable ScanPad(this Room room, Spot at, Toggler[] opens, float seconds = 2.5f, float yaw = 0)
    {
        var pad = room.Place("Scan pad", at, yaw).Reach(ControlModels.PadRadius - 0.3f);
        pad.Show(ControlModels.ScanPad);

        var working = pad.Child("Scanner");
        working.Part("Beam", ControlModels.ScanBeam, Vector3.Up * 0.3f).Bobbing(distance: 2);
        var scan = pad.Add(new ProgressTriggerZid
        {
            scanSpeed = 1 / seconds,
            reduceDelayer = new(0.4f),
            progress = Gauge(working, Vector3.Up * 3.1f),
            arrow = working.Hint(1, spin: false),
            tickSound = Sounds.ScanTick,
            delaySoundCaller = new(0.22f),
        });
        foreach (var side in Shapes.Sides)
        {
            var (foot, post) = (Vector3.Right * side * (ControlModels.PadRadius + 0.3f), new Vector3(0.3f, 2.8f, 0.5f));
            pad.Child("Post").Solid(post, foot);
            SightGlass(pad, foot with { Y = post.Y }, scan);
        }

        var done = new OnOffGroupToggler { offGroup = working, openSound = Sounds.ScanDone, openEffect = pad.Emitter(Effects.Heal, Vector3.Up) };
        pad.Drives([pad.Add(done), .. opens], when: () => scan.complete);
        return new(at, () => scan.complete && opens.StandOpen());
    }

    private static SceneObject Console(this Room room, string name, Spot at, float yaw)
    {
        var console = room.Place(name, at, yaw).Solid(new(1.1f, 1.25f, 1.1f));
        console.Show(ControlModels.Console);
        return console;
    }

    // Sound and light go by togglers, because a click plays none of the interactable's own effects.
    private static OnOffGroupToggler Indicator(SceneObject console, AudioClip sound, float hintHeight = 1.7f) => console.Add(new OnOffGroupToggler
    {
        onGroup = console.Part("Light", ControlModels.OnLight),
        offGroup = console.Hint(hintHeight),
        openSound = sound,
        openEffect = console.Emitter(Effects.Sparkle, Vector3.Up * 1.2f),
    });

    private static List<Toggler> LeverParts(SceneObject console)
    {
        var handle = console.Part("Handle", ControlModels.Handle, Vector3.Up * ControlModels.ConsoleHeight);
        handle.Transform.LocalAngles = new(0, 0, 40);
        return [handle.OpensTo(0.35f, Ease.OutBack, turn: new(0, 0, -80)), Indicator(console, Sounds.Lever, hintHeight: 2.2f)];
    }

    private static void Drives(this SceneObject control, List<Toggler> togglers, Func<bool> when)
    {
        var group = control.Add(new TogglerGroup { toggles = togglers });
        control.AtFirstFrame(() => group.SetState(false));
        control.When(when, () => group.Open());
    }

    private static Usable HandleOf(Toggler[] opens, InteractableObjectZid control) =>
        new(control.SceneObject.SpotAt(0, 0, -1.4f), () => !control.interactable && opens.StandOpen()) { IsStruck = () => !control.interactable };

    /// <summary>A tube on a post of the scan pad, which runs full when the scan is done.</summary>
    private static void SightGlass(SceneObject pad, Vector3 foot, ProgressTriggerZid scan)
    {
        const float Height = 0.9f;
        var tube = pad.Child("Sight glass", foot);
        var liquid = new Material { Effect = SurfaceEffect.Fill, Color = Palette.Checkpoint, Accent = Palette.Slate, Emission = 0.5f };
        var renderer = tube.Show(new MeshBuilder().Drum(default, 0.16f, Height, Color.White, 8).Build(), liquid);
        var level = tube.Add(new FillMaterialZid { _renderer = renderer, height = Height, fillAmout = 0.2f });
        tube.When(() => scan.complete, () => Tween.Value(level, level.fillAmout, 1, 0.8f, share => level.fillAmout = share));
    }

    /// <summary>A bar in the world that faces the camera. It starts empty.</summary>
    internal static Image Gauge(SceneObject owner, Vector3 at)
    {
        var gauge = owner.Child("Gauge", at);
        gauge.Add(new Canvas { IsInWorld = true, FacesCamera = true });
        Bar(Palette.White, margin: 0.2f);
        Bar(Palette.Ink, margin: 0.1f);
        var fill = Bar(Palette.Checkpoint, margin: 0);
        (fill.Fill, fill.FillAmount) = (ImageFill.Horizontal, 0);
        return fill;

        Image Bar(Color color, float margin)
        {
            var bar = gauge.Child("Bar").Add(new Image { Color = color });
            bar.Rect.Size = new(2.4f + margin, 0.3f + margin);
            return bar;
        }
    }
}
