namespace Content;

/// <summary>The small parts that the pieces of the kit share.</summary>
internal static class Fittings
{
    private static Mesh Arrow => field ??= Meshes.Glowing(0.5f, model => model.Extrude(
        default,
        [new(0, 0), new(0.36f, 0.38f), new(0.15f, 0.38f), new(0.15f, 0.68f), new(-0.15f, 0.68f), new(-0.15f, 0.38f), new(-0.36f, 0.38f)],
        0.14f, Palette.Usable, bevel: 0.03f));

    extension(SceneObject owner)
    {
        /// <summary>Runs an action once, as soon as the condition holds while the object is active.</summary>
        public void When(Func<bool> condition, Action action) => owner.Add(new Cue(condition, action));

        /// <summary>Runs an action in the scene's first frame, when everything has started.</summary>
        public void AtFirstFrame(Action action) => owner.When(() => true, action);

        /// <summary>A spot of the object's own space in that of its room, for an object that was placed straight in the room.</summary>
        public Spot SpotAt(float x, float y, float z) => owner.Transform.LocalPosition + owner.Transform.LocalRotation * new Vector3(x, y, z);

        public SceneObject Part(string name, Mesh mesh, Vector3 at = default, Material? material = null, bool castsShadow = true) =>
            owner.Child(name, at).Show(mesh, material, castsShadow).SceneObject;

        /// <summary>Makes the object a solid box that stands on a point of its own space and lets the camera through.</summary>
        public SceneObject Solid(Vector3 size, Vector3 at = default)
        {
            owner.Layer = Layers.SeeThrough;
            owner.Add(new BoxCollider { Size = size, Center = at + Vector3.Up * size.Y / 2 });
            return owner;
        }

        /// <summary>Makes the object a round trigger, tall enough for the player's contact probe.</summary>
        public SceneObject Reach(float radius, float height = 2.4f)
        {
            owner.Add(new CylinderCollider { Radius = radius, Height = height, Center = Vector3.Up * height / 2, IsTrigger = true });
            return owner;
        }

        /// <summary>A bobbing arrow that says "here", with the key of the spin above it if that is what is wanted.</summary>
        public SceneObject Hint(float height, bool spin = true)
        {
            var hint = owner.Child("Hint", Vector3.Up * height).Bobbing();
            hint.Part("Arrow", Arrow).Add(new FollowCameraObjectZid { onlyY = true });
            if (spin)
                hint.Caption("E", Vector3.Up * 1.05f, size: 0.6f);
            return hint;
        }

        public WorldText Caption(string text, Vector3 at, float size = 0.4f) =>
            owner.Child("Caption", at).Add(new WorldText { Text = text, Style = new(size) { Outline = 0.12f }, FacesCamera = true });

        /// <summary>Makes the object a toggler that goes from its present pose to another.</summary>
        public TransformToggler OpensTo(float seconds, Ease ease, Vector3 move = default, Vector3 turn = default, float scale = 1)
        {
            var closed = new TransformConfigs();
            closed.CopyValueFrom(owner.Transform);
            return owner.Add(new TransformToggler
            {
                main = owner.Transform,
                timeOpen = seconds,
                ease = ease,
                closeConfig = closed,
                openConfig = new() { Position = closed.Position + move, Angle = closed.Angle + turn, Scale = new(scale) },
            });
        }
    }

    /// <summary>Whether the gates and bridges among some togglers have all come to rest, open.</summary>
    public static bool StandOpen(this Toggler[] togglers) => Array.TrueForAll(togglers, toggler => toggler is not Mechanism { IsOpen: false });

    /// <summary>The record in which a piece of the room is saved as used.</summary>
    public static InteractDataZid NewSaveRecord(this Room room, string kind) =>
        room.NewRecord(kind, room.World.SaveDatas, id => new InteractDataZid { ID = id });

    /// <summary>A record with the room's next ID of its kind. It joins a list of the world, and is found there when the scene is loaded again.</summary>
    public static T NewRecord<T>(this Room room, string kind, List<T> list, Func<string, T> make) where T : BaseData
    {
        var id = room.NewId(kind);
        if (list.Find(record => record.HasSameID(id)) is { } known)
            return known;
        list.Add(make(id));
        return list[^1];
    }
}
