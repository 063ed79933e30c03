namespace Content;

/// <summary>Things that the player carries. Each has a record of its own, so only the piece that it was made for takes it.</summary>
public static class ItemKit
{
    private static Mesh Halo => field ??= Shapes.Glowing(0.7f, model => model.FloorRing(0.85f, 0.16f, Palette.Usable));

    /// <summary>A key for one lock, to be laid down with <see cref="Item"/> or handed to an enemy.</summary>
    public static ItemDataZid NewKey(this Room room, Color? color = null) => room.NewItem("key", ItemModels.Key(color ?? Palette.Gold));

    /// <summary>Lays an item down. After a load it is there again, unless the player still carries it.</summary>
    public static Usable Item(this Room room, ItemDataZid item, Spot at)
    {
        if (GameplayManagerZid.Ins.Player.Storage.Has(item))
            return new(at, () => true);

        var place = room.Place(item.Name, at).Reach(0.9f);
        place.Show(Halo, castsShadow: false);
        var stand = place.Child("Float", Vector3.Up).Bobbing().Child("Turntable").Spinning(secondsPerTurn: 3);
        var creator = place.Add(new ItemCreatorZid { itemData = item, itemParent = stand.Transform });
        place.Add<PlayerTriggerAreaZid>().OnPlayerEnterEvent += _ => PoolObjects.Spawn(Effects.Sparkle.Pooled(), stand.Transform.Position);
        return new(at, () => creator.IsCollected);
    }

    /// <summary>A new kind of item with this model, about a metre long.</summary>
    /// <param name="backTurn">How it is turned to lie across the player's back.</param>
    /// <param name="fit">Adds what only this kind has.</param>
    public static ItemDataZid NewItem(
        this Room room, string kind, Mesh model, Vector3 backTurn = default, CarryType carry = CarryType.Normal, Action<ItemZid>? fit = null) =>
        room.NewRecord(kind, room.World.Items, id =>
        {
            var record = new ItemDataZid { ID = id, Name = kind, PaintAvatar = () => Portrait.Of(() => model, yaw: 10, size: 128) };
            record.Prefab = Template.Of(id, () =>
            {
                var item = BuildItem(record, model, backTurn, carry);
                fit?.Invoke(item);
                return item;
            });
            return record;
        });

    private static ItemZid BuildItem(ItemDataZid record, Mesh model, Vector3 backTurn, CarryType carry)
    {
        var item = new SceneObject(record.Name);
        var graphic = item.Part("Graphic", model);
        return item.Add(new ItemZid
        {
            Data = record,
            CarryType = carry,
            Mover = item.Add(new MovingCTransformZid { graphic = graphic.Transform }),
            Jumper = item.Jumper(),
            effect = item.Emitter(Effects.Twinkle, playing: true).SceneObject,
            animator = graphic.Add(new SpinningAnim { spinY = true, timeDo = 0.5f, autoPlay = false }),
            freeConfig = new() { Scale = new(1.3f) },
            holdConfig = new() { Angle = new(0, 90, 0), Scale = new(0.8f) },
            backPackConfig = new() { Position = new(0, 0, -0.14f), Angle = backTurn, Scale = new(0.9f) },
        });
    }
}
