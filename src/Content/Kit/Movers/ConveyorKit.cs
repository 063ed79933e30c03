/*
 * Builds floors that push whoever stands on them by an EnvForceGroundZid, and moves their markings
 * to match. The conveyor separates the solid deck, the visible belt and the driving surface, so
 * that its Mechanism can stop push and belt while the floor remains. The disc has no switch: it
 * pushes outwards all the time under arrows that grow in a loop. Speed feeds both the push and the
 * animation, so a change to one must reach the other.
 */
namespace Content;

/// <summary>Floors that stay where they are and move whoever is on them.</summary>
public static class ConveyorKit
{
    /// <summary>
    /// Height of the belt's top above the deck. The driving surface is raised by the same amount,
    /// so feet meet it and not the deck beneath.
    /// </summary>
    private const float BeltLift = 0.04f;

    /// <summary>A belt that runs from one spot towards the other. Opening what is given back stops it.</summary>
    public static Mechanism Conveyor(this Room room, Spot from, Spot to, float width = 3, float speed = 4, Footing? footing = null)
    {
        var (conveyor, deck, length) = room.Span("Conveyor", from, to, width, footing);
        deck.Deck(new(width, length), GroundKit.Thickness);
        var chassis = new MeshBuilder();
        foreach (var side in Shapes.Sides)
        {
            chassis.Box(new(side * (width / 2 - 0.08f), -0.22f, 0), new(0.3f, 0.68f, length + 0.06f), Palette.Steel);
            foreach (var z in Shapes.Middles(length, 1.5f))
                chassis.Cylinder(
                    new(side * (width / 2 + 0.08f), -0.25f, z), 0.18f, 0.1f, Palette.Motion, new(0, 0, 90), bevel: 0, sides: 6);
        }
        deck.Show(chassis.Build());

        // The pattern is as wide as the belt, so one chevron fills it from edge to edge.
        var finish = Surface.Chevrons with { Size = width - 0.4f };
        var belt = deck.Part(
            "Belt",
            new MeshBuilder().Box(new(0, BeltLift - 0.28f, 0), new(width - 0.4f, 0.56f, length), Color.White, bevel: 0.06f).Build(),
            material: finish.Material);
        // The offset counts in repeats of the pattern, so speed is divided by its size: 4 over 2.6
        // gives about 1.54 repeats a second, and the chevrons travel as fast as the push.
        var scroll = belt.Add(new MaterialOffsetAnim { deltaSpeed = new(0, -speed / finish.Size), startInEnable = true });

        // The push is level even on a slope: anyone moving upwards counts as airborne.
        var drive = deck.Child("Drive", Vector3.Up * BeltLift);
        drive.Deck(new(width, length), 0.2f);
        // Takes its direction from the conveyor and not from the deck, which may slope.
        drive.Add(new EnvForceGroundZid { constForce = speed, directionObject = conveyor.Transform });
        drive.Add(new NearbySound(Sounds.MachineLoop, range: 16));
        // Open means stopped here, so the closing sound comes first. Opening switches off the
        // drive, and with it push and hum; the scroll is reversed so that it runs while closed.
        return Mechanism.Of(
            conveyor, Sounds.GateClose, Sounds.GateOpen,
            drive.Add<ActiveTogglerZid>(), belt.Add(new MaterialOffsetTogglerZid { anim = scroll, reverse = true }));
    }

    /// <summary>A round floor that pushes outwards from its middle.</summary>
    public static SceneObject RepellingDisc(this Room room, Spot at, float radius = 3, float speed = 3.5f, Footing? footing = null)
    {
        var disc = room.RoundPlatform(at, radius, new Surface(Palette.Iron), footing);
        disc.Add(new EnvForceGroundZid { constForce = speed, pushFromCenter = true });

        var arrows = disc.Part("Arrows", Shapes.Glowing(0.5f, model =>
        {
            for (var i = 0; i < 8; i++)
            {
                // Arrows are modelled for a radius of 3 and scaled to fit: at 6, their distance
                // from the centre doubles from 2.3 to 4.6. The height is not scaled.
                using var around = model.At(default, new Vector3(0, i * 45, 0), new Vector3(radius / 3, 1, radius / 3));
                model.Chevron(new(0, 0.03f, 2.3f), Palette.Motion);
            }
        }), castsShadow: false);
        disc.Part("Rim", Shapes.Glowing(0.35f, model => model.Torus(default, radius - 0.05f, 0.08f, Palette.Motion, sides: 24)));
        // Growing from 0.45 to full size makes the arrows travel outwards. With a radius of 3 and
        // a speed of 3.5 they go from about 1.04 to 2.3 in 0.39 seconds, close to the speed of the
        // push.
        arrows.Add(new LoopTransformAnimationZid
        {
            mainTransform = arrows.Transform,
            configs =
            [
                PropMotions.Pose(0, Ease.Linear, scale: new(0.45f, 1, 0.45f)),
                PropMotions.Pose(radius * 0.45f / speed, Ease.Linear),
            ],
        });
        return disc;
    }
}
