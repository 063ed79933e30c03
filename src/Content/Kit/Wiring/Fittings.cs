namespace Content;

/// <summary>The small parts that the pieces of the kit share.</summary>
internal static class Fittings
{
    private static Mesh Arrow => field ??= Shapes.Glowing(0.5f, model => model.Extrude(
        default,
        [new(0, 0), new(0.36f, 0.38f), new(0.15f, 0.38f), new(0.15f, 0.68f), new(-0.15f, 0.68f), new(-0.15f, 0.38f), new(-0.36f, 0.38f)],
        0.14f, Palette.Usable, bevel: 0.03f));

    extension(SceneObject owner)
    {
        /// <summary>Runs an action once, as soon as the condition holds while the object is active.</summary>
        public void When(Func<bool> condition, Action action) => owner.Add(new Cue(condition, action));

        /// <summary>Runs an action each time the condition comes true.</summary>
        public void Whenever(Func<bool> condition, Action action) => owner.Add(new RepeatingCue(condition, action));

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

        /// <summary>A solid box whose top is at the object's origin.</summary>
        public BoxCollider Deck(Vector2 size, float thickness) =>
            owner.Add(new BoxCollider { Size = new(size.X, thickness, size.Y), Center = Vector3.Down * thickness / 2 });

        /// <summary>A box trigger that stands on the object's origin.</summary>
        public BoxCollider Volume(Vector3 size) =>
            owner.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2, IsTrigger = true });

        /// <summary>A soft glow round a lamp.</summary>
        public SpriteRenderer Halo(Vector3 at, float size, Color color) =>
            owner.Child("Halo", at).Add(new SpriteRenderer
            {
                Sprite = Plates.Glow,
                Size = new(size),
                Color = color,
                FacesCamera = true,
            });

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

        /// <summary>
        /// Words or a figure over the object that turn to the camera, never loom over the screen, and show only where they
        /// can be read whole.
        /// </summary>
        public WorldText Caption(string text, Vector3 at, float size = 0.4f)
        {
            var caption = owner.Child("Caption", at);
            var words = caption.Add(new WorldText { Text = text, Style = new(size) { Outline = 0.12f }, FacesCamera = true, LargestCapitals = 44 });
            caption.Add(new ClearCaption { text = words });
            return words;
        }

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

    /// <summary>Particles that start anywhere in a box, as many a second as given.</summary>
    public static ParticleEffect Filling(this ParticleEffect effect, Vector3 area, float rate) =>
        effect.With(style => style with { Area = area, Rate = rate });

    extension(Room room)
    {
        /// <summary>How the player's body falls and drifts in the room's world.</summary>
        public SCharacterControllerConfigZid Body => room.World.PlayerConfigData.ControllerConfigs;
    }
}
