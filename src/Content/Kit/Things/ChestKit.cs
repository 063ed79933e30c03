namespace Content;

/// <summary>What is opened with a spin or a click for what is inside. At yaw 0 the player comes at it from -z.</summary>
public static class ChestKit
{
    /// <summary>A crate that bursts into splinters and an even number of coins. It is back after a load.</summary>
    public static Usable Crate(this Room room, Spot at, float yaw = 0, int coins = 2)
    {
        var site = room.Place("Crate", at, yaw);
        var middle = Vector3.Up * BoxModels.CrateSide / 2;
        var (splinters, spout) = (site.Emitter(Effects.Debris, middle), site.CoinSpout(middle));
        splinters.SceneObject.Emitter(Effects.Poof);

        var box = site.Part("Box", BoxModels.Crate).Solid(new(BoxModels.CrateSide));
        box.Add<AttackableBoxJurn>().OnBreak += _ =>
        {
            splinters.Play();
            AudioManager.Ins.PlaySFX(Sounds.Break);
            spout.Spray(coins);
        };
        Func<bool> isBroken = () => !box.ActiveSelf;
        return new(site.SpotAt(0, 0, -1.4f), isBroken) { IsStruck = isBroken };
    }

    /// <summary>A chest with an even number of coins. Once it has been spun open it stays open, and empty.</summary>
    public static Usable Chest(this Room room, Spot at, float yaw = 0, int coins = 12)
    {
        var (chest, handle) = room.EmptyChest(at, yaw, room.NewSaveRecord("chest"), Sounds.ChestOpen);
        var hoard = chest.SceneObject.Part("Hoard", BoxModels.Hoard, Vector3.Up * BoxModels.ChestSize.Y);
        chest.toggles.Add(hoard.OpensTo(0.9f, Ease.InBack, move: Vector3.Down * 0.1f, scale: 0.05f));

        var spout = chest.SceneObject.CoinSpout(Vector3.Up * 1.2f);
        if (chest.interactable)
            chest.SceneObject.When(() => !chest.interactable, () => spout.Spray(coins, delay: 0.2f));
        return handle;
    }

    /// <summary>It looks like any chest, but a bomb rises out of it and costs a heart to whoever has not backed off by then.</summary>
    public static Usable BombChest(this Room room, Spot at, float yaw = 0)
    {
        var (chest, handle) = room.EmptyChest(at, yaw, data: null, Sounds.Fuse);
        var bomb = chest.SceneObject.Child("Bomb").Reach(1.9f);
        var shell = bomb.Part("Shell", ItemModels.Bomb, Vector3.Up * 0.4f);
        shell.Transform.LocalScale = new(0.5f);
        var sparks = shell.Add(new ParticleToggler { particle = shell.Emitter(Effects.Fuse, ItemModels.FuseTip) });
        chest.toggles.AddRange([sparks, shell.OpensTo(1.2f, Ease.OutBack, move: Vector3.Up, scale: 1.35f)]);

        var item = bomb.Add(new ChestBombItemZid { boomEffect = Effects.Explosion.Pooled() });
        chest.insideItems.Add(item);
        chest.SceneObject.When(() => item.isExploded, () => AudioManager.Ins.PlaySFX(Sounds.Explosion));
        return handle with { Shelter = chest.SceneObject.SpotAt(0, 0, -3.2f) };
    }

    private static (ChestZid Chest, Usable Handle) EmptyChest(this Room room, Spot at, float yaw, InteractDataZid? data, AudioClip sound)
    {
        var body = room.Place("Chest", at, yaw).Solid(BoxModels.ChestSize with { Y = 1.1f });
        body.Show(BoxModels.Chest);
        var lid = body.Part("Lid", BoxModels.Lid, BoxModels.ChestSize with { X = 0, Z = BoxModels.ChestSize.Z / 2 });
        var flourish = new OnOffGroupToggler
        {
            offGroup = body.Hint(1.6f),
            openSound = sound,
            openEffect = body.Emitter(Effects.Sparkle, Vector3.Up),
        };
        var chest = body.Add(new ChestZid
        {
            data = data,
            interactable = data?.IsInteracted != true,
            toggles = [lid.OpensTo(0.45f, Ease.OutBack, turn: new(88, 0, 0)), body.Add(flourish)],
        });
        Func<bool> isOpen = () => !chest.interactable;
        return (chest, new(body.SpotAt(0, 0, -1.4f), isOpen) { IsStruck = isOpen });
    }
}
