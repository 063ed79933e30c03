/*
 * Builds two ambushes in a room, each a placed object with its parts, trigger and behaviours
 * attached. The grabber puts a catching trigger inside a glowing ring and adds a Lunge, which
 * turns the figure on its catch and later sets it back. The jump scare hides a small "Spring"
 * object in a tub, lets a trigger in front launch it, and watches the spring's children to time
 * splash and sound. Meshes are built on first use and shared by later copies.
 */
namespace Content;

/// <summary>Things that lie in wait.</summary>
public static class ScareKit
{
    /// <summary>
    /// The profile climbs the outside, crosses the rim at 1.3 and drops down the inside to 1.1. The
    /// water at 1.15 lies just above that inner end and is slightly wider than the opening, so no
    /// gap shows at its edge.
    /// </summary>
    private static Mesh Tub => field ??= new MeshBuilder()
        .Lathe(default, [new(0.7f, 0), new(0.88f, 0.65f), new(0.8f, 1.3f), new(0.7f, 1.3f), new(0.7f, 1.1f)], Palette.Wood, sides: 12)
        .Cylinder(new(0, 0.3f, 0), 0.83f, 0.1f, Palette.Iron, bevel: 0, sides: 12)
        .Cylinder(new(0, 1, 0), 0.87f, 0.1f, Palette.Iron, bevel: 0, sides: 12)
        .Disc(new(0, 1.15f, 0), 0.72f, Palette.Sea, sides: 12)
        .Build();

    private static Mesh Octopus => field ??= ModelOctopus();

    /// <summary>
    /// A dummy that comes alive, holds a player who passes within its reach and takes a heart. At some deaths of a run it first
    /// offers the shield.
    /// </summary>
    public static SceneObject Grabber(this Room room, Spot at, float yaw = 180, float reach = 1.5f)
    {
        var post = room.Place("Grabber", at, yaw);
        post.Layer = Layers.Characters;
        post.Part(
            "Reach", Shapes.Glowing(0.5f, model => model.Torus(default, reach, 0.06f, Palette.Danger, sides: 24)),
            castsShadow: false);

        // The figure is a child of its own so that it can turn towards a player while the post and
        // the ring stay put.
        var figure = post.Child("Figure");
        // The catching radius is 0.3 less than the ring that is drawn: a reach of 1.5 catches at
        // 1.2, so a player who only brushes the ring gets by. The reach must therefore stay above
        // 0.3.
        var grip = post.Reach(reach - 0.3f, height: 2.6f).Add(new TrapCharacterZid
        {
            animator = GrabberFigure.Build(figure),
            catchSound = Sounds.Punch,
        });
        // Lunge shares the animator with the catching component, so that it can put back the pose
        // which the catch has changed.
        post.Add(new Lunge(figure.Transform, grip.animator));
        return post;
    }

    /// <summary>
    /// A tub from which an octopus springs, once and harmlessly, at a player who comes within four metres of its front.
    /// </summary>
    public static SceneObject JumpScare(this Room room, Spot at, float yaw = 180)
    {
        var tub = room.Place("Jump scare", at, yaw);
        tub.Layer = Layers.SeeThrough;
        tub.Part("Tub", Tub).Add(new CylinderCollider { Radius = 0.85f, Height = 1.3f, Center = new(0, 0.65f, 0) });

        // Both places are local to the tub. The lair at 0.6 is under the water at 1.15; the upper
        // one is clear of the rim and 0.7 towards the front, where the player is.
        var (lair, above) = (new Vector3(0, 0.6f, 0), new Vector3(0, 2.1f, 0.7f));
        var spring = tub.Child("Spring", lair);
        // The first pose takes no time and puts the spring small into its lair. It then shoots up,
        // wobbles three times while it squashes and stretches, waits 0.3 and sinks back to the
        // size it began with. With the wait, that is 1.43 seconds in all.
        var leap = spring.Add(new SingleTransformAnimationZid
        {
            mainTransform = spring.Transform,
            loop = 1,
            configs =
            [
                PropMotions.Pose(0, Ease.Linear, lair, scale: new(0.3f)),
                PropMotions.Pose(0.22f, Ease.OutBack, above, new(14, 0, 0), new(1.35f)),
                PropMotions.Pose(0.16f, Ease.InOutSine, above, new(14, 0, 16), new(1.25f, 1.45f, 1.25f)),
                PropMotions.Pose(0.2f, Ease.InOutSine, above, new(14, 0, -16), new(1.45f, 1.25f, 1.45f)),
                PropMotions.Pose(0.2f, Ease.InOutSine, above, new(14, 0, 10), new(1.35f)),
                PropMotions.Pose(0.35f, Ease.InBack, lair, scale: new(0.3f), delay: 0.3f),
            ],
        });

        var front = tub.Child("Front");
        // The box reaches from 0.4 to 4 metres ahead of the tub (2.2 ± 1.8) and 4 to either side,
        // so nobody sets it off from behind.
        front.Add(new BoxCollider { Size = new(8, 4, 3.6f), Center = new(0, 2, 2.2f), IsTrigger = true });
        front.Add(new SimpleJumpscareZid
        {
            main = spring.Transform,
            singleAnimation = leap,
            mainPrefab = Template.Of("Octopus", () => new SceneObject("Octopus").Show(Octopus).SceneObject.Add<RecyclableObject>()),
        });

        var splash = tub.Emitter(Effects.Splash.Scaled(0.7f), Vector3.Up * 1.2f);
        // Children under the spring stand for an octopus that is out, and their absence for one
        // that has gone back. Anything else parented to the spring would upset both cues.
        tub.Whenever(() => spring.Transform.Children.Count > 0, () => Spray(Sounds.Jumpscare));
        tub.Whenever(() => spring.Transform.Children.Count == 0, () => Spray(Sounds.Splash));
        return tub;

        void Spray(AudioClip sound)
        {
            splash.Play();
            AudioManager.Ins.PlaySFX(sound);
        }
    }

    private static Mesh ModelOctopus()
    {
        var model = new MeshBuilder()
            .Ellipsoid(new(0, 0.55f, 0), new(0.7f, 0.8f, 0.68f), Palette.Purple, sides: 14)
            .Ellipsoid(new(0, 0.18f, 0.55f), new(0.24f, 0.2f, 0.12f), Palette.Ink, sides: 8);
        // The face looks along +z, the way the spring leaps. Multiplying by the side mirrors the
        // eyes and tilts the brows in opposite directions.
        foreach (var side in Shapes.Sides)
        {
            model.Sphere(new(side * 0.29f, 0.66f, 0.52f), 0.26f, Palette.White, sides: 10);
            model.Sphere(new(side * 0.25f, 0.65f, 0.73f), 0.09f, Palette.Ink, sides: 6);
            model.Box(new(side * 0.3f, 0.95f, 0.6f), new(0.42f, 0.09f, 0.12f), Palette.Ink, bevel: 0, new(0, 0, side * 22));
        }
        for (var i = 0; i < 8; i++)
        {
            // Arms are 45 degrees apart and begin at 22.5, so that none points straight ahead
            // under the face. The turn lasts for one pass only, as the using ends it before the
            // next arm.
            using var around = model.At(default, new Vector3(0, 22.5f + i * 45, 0));
            // Even arms get a curl of 0.25 and odd ones 0.6, which lifts the tips of every second
            // arm; the lighter shade below alternates with it.
            var curl = 0.25f + i % 2 * 0.35f;
            model.Tube(
                [new(0, 0.05f, 0.3f), new(0, -0.3f, 0.7f), new(0, -0.25f, 1.1f), new(0, curl - 0.2f, 1.35f), new(0, curl, 1.2f)],
                0.2f, Palette.Purple.Lighter(i % 2 * 0.15f), endRadius: 0.03f, sides: 6);
        }
        return model.Build();
    }

    /// <summary>Turns a grabber on its catch, and lets it lie in wait again once the catch has got away.</summary>
    private sealed class Lunge(Transform figure, TrapCharacterAnimatorZid animator) : PlayerTriggerZid
    {
        /// <summary>
        /// True from a catch until that player leaves the trigger. It keeps a shielded visit, which
        /// catches nothing, from resetting the figure.
        /// </summary>
        private bool hasCaught;

        public override void OnPlayerEnter(PlayerZid player)
        {
            if (player.IsUsingShield)
                return;
            hasCaught = true;
            // Height is dropped from the direction so that the figure turns without tipping over.
            figure.TweenRotation(Quaternion.Look((player.Transform.Position - figure.Position).Flat), 0.15f);
            AudioManager.Ins.PlaySFX(Sounds.Grab);
        }

        protected override void OnTriggerExit(Collider other)
        {
            if (!hasCaught || !other.IsPlayer)
                return;
            // Cleared first, so that one catch leads to one reset. Local angles of zero bring the
            // figure back to the yaw of its post, whatever way it had turned.
            hasCaught = false;
            animator.Pose();
            figure.TweenLocalAngles(Vector3.Zero, 0.6f);
        }
    }
}
