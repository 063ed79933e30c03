/*
 * Tests the visibility measure on scenes whose right answer is known, and returns how many answers
 * were wrong, so that a caller can stop before relying on it. Run moves the character's model to a
 * layer of its own, films it with a camera that draws that layer alone, and sets up walls, a box
 * and texts in turn. Each is a Placed held by a using, so it is gone before the next check. The
 * rig and the layer change are undone at the end.
 */
using Desktop;
using Game;

namespace Playtest;

/// <summary>
/// Proves the measure on the machine that runs it, before any room is judged: the character alone before a camera of its own,
/// then walls and texts placed where the answer is known.
/// </summary>
internal static class SightCheck
{
    // Seen by the check's camera and by nothing else.
    private const int Layer = 31;

    private const float Distance = 4, TextDistance = 6;

    private const string Words = "Read me";

    /// <summary>The number of checks that went wrong, each told on a line.</summary>
    public static int Run(GameWindow window, PlayerZid player)
    {
        var sight = new Sight(window, settleSeconds: 0);
        // Listed before anything changes: layers keeps the old values in the same order, and the
        // two are matched by index when the layers are put back.
        var figure = Below(player.Graphic.Model.Transform).ToList();
        var layers = figure.Select(thing => thing.Layer).ToList();
        figure.ForEach(thing => thing.Layer = Layer);

        var chest = player.Transform.Position + Vector3.Up;
        var from = chest - player.Transform.Forward * Distance + Vector3.Up;
        var rig = new SceneObject("Sight check") { Layer = Layer };
        var tripod = new SceneObject("Tripod", rig.Transform)
        {
            Transform = { Position = from, Rotation = Quaternion.Look(chest - from) },
        };
        tripod.Add(new Camera { CullingMask = 1 << Layer });
        var (ahead, right) = (tripod.Transform.Forward, tripod.Transform.Right);
        // Half the width of the view at the texts' distance, so a text centred this far to the
        // side has the screen's border through its middle.
        var edge = TextDistance * tripod.Get<Camera>()!.HalfExtent.X;

        var failures = 0;
        Expect("alone before the camera, the character shows", Shown() >= 0.95f);
        using (Wall(from + ahead * 1.5f, width: 3))
            Expect("a wall between the camera and the character hides it", Shown() <= 0.05f);
        // Moved right by half its width, the wall spans 0 to 1.5 from the camera's axis and leaves
        // the left half of the view open.
        using (Wall(from + ahead * 1.5f + right * 0.75f, width: 1.5f))
            Expect("a wall over half the character hides about half", Shown() is > 0.3f and < 0.7f);

        // Only a camera with a subject cuts away what stands before it, and it never cuts what the subject carries.
        var camera = tripod.Get<Camera>()!;
        camera.Subject = player.Transform;
        using (Carried(chest - player.Transform.Forward, width: 0.6f))
            Expect("a box the character carries in front of it is part of the character", Shown() >= 0.95f);
        // With a subject still set, the camera could cut away the wall of the last check, and the
        // text behind it would not be covered.
        camera.Subject = null;
        using (Text(from + ahead * TextDistance + tripod.Transform.Up * 1.2f, size: 0.5f))
            Expect("a text in the open, well sized, has no fault", Faults().Count == 0);
        using (Text(from + ahead * TextDistance - right * edge, size: 0.5f))
            Expect("a text half off the screen runs off it", Faults().Any(fault => fault.Why == "runs off the screen"));
        using (Text(from + ahead * TextDistance + tripod.Transform.Up * 1.2f, size: 0.1f))
            Expect("a small text has small capitals", Faults().Any(fault => fault.Why.StartsWith("has capitals under")));
        using (Text(from + ahead * TextDistance, size: 0.5f))
        using (Wall(from + ahead * 2, width: 3))
            Expect("a text behind a wall is covered", Faults().Any(fault => fault.Why == "is over a fifth covered"));

        rig.SetActive(false);
        rig.Destroy();
        for (var i = 0; i < figure.Count; i++)
            figure[i].Layer = layers[i];
        return failures;

        float Shown() => sight.Look(player).FigureShown;

        // Keeps only the check's own text, so that a fault in another text cannot decide a check.
        List<TextFault> Faults() => [.. sight.Look(player).Faults.Where(fault => fault.Text == Words)];

        void Expect(string what, bool holds)
        {
            if (!holds)
            {
                failures++;
                Console.WriteLine($"the measure is wrong: it does not find that {what}");
            }
        }

        Placed Wall(Vector3 at, float width)
        {
            var wall = new SceneObject("Wall", rig.Transform) { Transform = { Position = at, Rotation = tripod.Transform.Rotation } };
            wall.Show(new MeshBuilder().Box(Vector3.Zero, new(width, 4, 0.2f), Color.White).Build());
            return new(wall);
        }

        // Hangs on the character's model, not on the rig, which is what makes the box something
        // the subject carries.
        Placed Carried(Vector3 at, float width)
        {
            var box = new SceneObject("Carried box", player.Graphic.Model.Transform)
            {
                Layer = Layer,
                Transform = { Position = at, Rotation = tripod.Transform.Rotation },
            };
            box.Show(new MeshBuilder().Box(Vector3.Zero, new(width, width, width), Color.White).Build());
            return new(box);
        }

        Placed Text(Vector3 at, float size)
        {
            var hint = new SceneObject("Hint", rig.Transform) { Transform = { Position = at } };
            hint.Add(new WorldText { Text = Words, Style = new(size), FacesCamera = true });
            return new(hint);
        }
    }

    /// <summary>
    /// Gives the node itself first, then each child's subtree in turn; a node without children
    /// gives just itself.
    /// </summary>
    private static IEnumerable<SceneObject> Below(Transform node) => node.Children.SelectMany(Below).Prepend(node.SceneObject);

    /// <summary>A thing put in place for one check, and taken away after it.</summary>
    private sealed class Placed(SceneObject thing) : IDisposable
    {
        public void Dispose()
        {
            // Switched off first, so that the next look does not depend on when Destroy takes
            // effect.
            thing.SetActive(false);
            thing.Destroy();
        }
    }
}
