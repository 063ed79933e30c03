namespace Content;

/// <summary>Doors, and keys with their locks. At yaw 0 the way through is along +z.</summary>
public static class DoorKit
{
    /// <summary>Too high for a jump and a ledge grab.</summary>
    public const float WallHeight = 5;

    /// <summary>A door that a spin or a click swings away from the player. It is shut again after a replay.</summary>
    /// <param name="span">The width of a wall to build around it; none by default.</param>
    public static Usable Door(this Room room, Spot at, float yaw = 0, float span = 0, Surface? wall = null)
    {
        var door = room.Hang(at, yaw, span, wall, isLocked: false);
        foreach (var side in (int[])[-1, 1])
        {
            var label = door.SceneObject.Child("Key", new(DoorModels.Width / 2, 1.35f, side * 0.11f));
            label.Transform.LocalAngles = new(0, side > 0 ? 180 : 0, 0);
            label.Add(new WorldText { Text = "E", Style = new(0.7f) { Outline = 0.12f } });
        }
        var stand = door.Transform.Parent!.SceneObject.SpotAt(0, 0, -1);
        return new(stand, () => door.Transform.LocalRotation.AngleTo(Quaternion.Identity) > 80) { IsStruck = () => !door.interactable };
    }

    /// <summary>A boarded door that only ever rattles. The way must lead somewhere else.</summary>
    public static void LockedDoor(this Room room, Spot at, float yaw = 0, float span = 0, Surface? wall = null) =>
        room.Hang(at, yaw, span, wall, isLocked: true);

    /// <summary>A padlock on a post that takes its key from a player who comes near, and opens things. Both are back after a load.</summary>
    public static Usable Lock(this Room room, Spot at, ItemDataZid key, Toggler[] opens, float yaw = 0, Color? color = null)
    {
        var post = room.Place("Lock", at, yaw).Reach(2.2f);

        // Not a thing to stand on, or it would be a step over the very gate that it locks.
        post.Part("Post", DoorModels.LockPost).Solid(new(0.9f, 1.9f, 0.6f)).Layer = Layers.Barrier;
        var padlock = post.Part("Padlock", DoorModels.Padlock(color ?? Palette.Gold), Vector3.Up * 1.3f);
        var shackle = padlock.Part("Shackle", DoorModels.Shackle, new(0.32f, 0.15f, 0));
        var wish = post.Child("Wish", Vector3.Up * 3).Bobbing();
        WishBubble.Of(wish).Sprite = key.Avatar;

        var group = post.Add(new TogglerGroup
        {
            toggles = [.. opens, wish.Add<ActiveTogglerZid>(), shackle.OpensTo(0.4f, Ease.OutBack, move: Vector3.Up * 0.25f, turn: new(0, 150, 0))],
        });
        post.Add(new LockObject
        {
            neededItem = key,
            consumePoint = padlock.Transform,
            openEffect = Effects.Sparkle.Pooled(),
            openAudio = Sounds.Unlock,
            toggler = group,
        });
        return new(post.SpotAt(0, 0, -1.5f), () => !wish.ActiveSelf && opens.StandOpen());
    }

    /// <summary>A wall, too high to climb, with an opening of (width, height) in its middle.</summary>
    public static void Doorway(this Room room, Spot at, float yaw, (float Width, float Height) opening, float span, Surface? surface = null)
    {
        if (span <= opening.Width)
            return;

        var across = Quaternion.Euler(0, yaw, 0) * Vector3.Right / 2;
        var (left, right) = (at.Vector - across * opening.Width, at.Vector + across * opening.Width);
        room.Wall(at.Vector - across * span, left, WallHeight, surface, seeThrough: true);
        room.Wall(right, at.Vector + across * span, WallHeight, surface, seeThrough: true);
        if (opening.Height < WallHeight)
        {
            var up = Vector3.Up * opening.Height;
            room.Wall(left + up, right + up, WallHeight - opening.Height, surface, seeThrough: true);
        }
    }

    private static DoorZid Hang(this Room room, Spot at, float yaw, float span, Surface? wall, bool isLocked)
    {
        room.Doorway(at, yaw, (DoorModels.Width + 0.2f, DoorModels.Height + 0.1f), span, wall);
        var frame = room.Place("Door", at, yaw);
        frame.Solid(new(DoorModels.Width + 0.9f, 0.4f, 0.5f), at: Vector3.Up * DoorModels.Height)
            .Show(DoorModels.Frame).TurnsSeeThrough(Surface.Plain);
        var leaf = frame.Part("Leaf", isLocked ? DoorModels.LockedLeaf : DoorModels.Leaf, Vector3.Left * DoorModels.Width / 2);
        leaf.Get<MeshRenderer>()!.TurnsSeeThrough(Surface.Plain);
        return leaf.Solid(new(DoorModels.Width, DoorModels.Height, 0.2f), at: Vector3.Right * DoorModels.Width / 2).Add(new DoorZid
        {
            axis = AnimAxis.Z,
            reverseAngle = true,
            isLocked = isLocked,
            openSound = Sounds.DoorOpen,
            lockSound = Sounds.DoorLocked,
        });
    }
}
