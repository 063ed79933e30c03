/*
 * Turns a room's route into key presses through nested iterators: Update advances Play by one
 * frame, Play walks the steps, and Make picks the iterator that carries out each one. They share
 * patience, the seconds left for the current step, and hasFailed, which a step raises and Play
 * reads and clears. After a failure Play goes back to an earlier spot or, with none left to try,
 * seeks death and leaves it to the owner to replace the follower.
 */
using Content;

namespace Harness;

/// <summary>Plays one room's route, a frame at a time. Knocked off it, it picks the route up again where it can.</summary>
internal sealed class RouteFollower
{
    private const int MostRetries = 4;

    private readonly Room room;
    private readonly Hands hands;
    private readonly Legs legs;
    private readonly Action<string> report;
    private readonly IEnumerator<Wait> frames;
    /// <summary>
    /// Seeded, so that the directions drawn in SeekDeath come in the same order in every run.
    /// </summary>
    private readonly Random whim = new(1);
    /// <summary>
    /// Where KeepPlace returns to; Travel sets it to its own step on setting out, not on arrival.
    /// </summary>
    private RouteStep lastSpot = new(Move.Jump);
    private float patience;
    private bool hasFailed;

    public RouteFollower(Room room, Hands hands, Action<string> report)
    {
        (this.room, this.hands, this.report, legs) = (room, hands, report, new Legs(hands));
        frames = Play().GetEnumerator();
    }

    public bool IsFinished { get; private set; }

    /// <summary>The step being made, for reports.</summary>
    public string Doing { get; private set; } = "";

    public void Update()
    {
        patience -= Time.Delta;
        IsFinished = IsFinished || !frames.MoveNext();
    }

    private IEnumerable<Wait> Play()
    {
        // The initial lastSpot goes in front, so that a failure in the route's first step has an
        // earlier entry to consider.
        List<RouteStep> steps = [lastSpot, .. room.Route.Steps];
        for (int index = 0, retries = 0; index < steps.Count; index++)
        {
            foreach (var frame in Make(steps[index]))
                yield return frame;
            if (!hasFailed)
                continue;

            report($"lost at {Doing}");
            hasFailed = false;
            // The fifth failure ends the retracing, as does having no usable spot. Otherwise
            // index++ resumes after the spot returned to: if step 6 fails and spot 3 is nearest, 3
            // is made again, then 4.
            index = ++retries > MostRetries ? -1 : NearestStep(steps, index);
            foreach (var frame in index < 0 ? SeekDeath() : Make(steps[index] with { Move = Move.Jump }))
                yield return frame;
            // A failure on the way back is dropped, and the next step is tried from wherever the
            // player is.
            hasFailed = false;
        }
    }

    /// <summary>The nearest spot already passed that is not above the player; -1 when there is none.</summary>
    private int NearestStep(List<RouteStep> steps, int failed) => Enumerable.Range(0, failed)
        .Where(index => steps[index] is { LeadsToSpot: true, Anchor: null } && Target(steps[index]).Y < Legs.Feet.Y + 1.5f)
        .OrderBy(index => Vector3.Distance(Target(steps[index]), Legs.Feet))
        .FirstOrDefault(-1);

    private Vector3 Target(RouteStep step) => room.Route.TargetOf(step);

    private IEnumerable<Wait> Make(RouteStep step)
    {
        Doing = step.LeadsToSpot ? $"{step.Move} to {step.To.Vector:0.#}" : $"{step.Move} after {lastSpot.To.Vector:0.#}";
        // A spot 10 units away gets 6 + 10 / 2 = 11 seconds. Other steps get 75, which Spin cuts
        // to 15.
        patience = step.LeadsToSpot ? 6 + Vector3.Distance(Target(step), Legs.Feet) / 2 : 75;
        return step.Move switch
        {
            Move.Wait => Until(step.Condition!, KeepPlace),
            Move.Spin => Spin(step.Condition),
            Move.Hunt or Move.Fetch => Until(() => !step.Quarry!().Exists(), () => Chase(step.Quarry!()!.Position, step.Move == Move.Hunt)),
            Move.Errand => RunErrand(step),
            _ => Travel(step),
        };
    }

    private IEnumerable<Wait> Until(Func<bool> isDone, Action act)
    {
        // Being done is tested first, so a step that succeeds just as its time runs out is no
        // failure.
        while (!isDone() && !(hasFailed |= patience < 0))
        {
            act();
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Travel(RouteStep step)
    {
        var stride = new Stride(step.Move, hands, legs, isMidAir: !Legs.HasSafeGround(Target(step), depth: 2));
        var lowest = MathF.Min(Legs.Feet.Y, Target(step).Y);
        lastSpot = step;
        return Until(() => stride.HasArrived(Target(step)), () =>
        {
            // Standing more than 2 units below both start and target means a fall: going from
            // height 3 to 1, that is below -1. Anchored steps are exempt.
            hasFailed |= Legs.IsStanding && step.Anchor is null && Legs.Feet.Y < lowest - 2;
            stride.Advance(Target(step));
            if (Legs.IsStanding && step.Condition?.Invoke() == true)
                hands.Tap(Key.Space);
        });
    }

    private void KeepPlace()
    {
        if (Legs.FlatDistanceTo(Target(lastSpot)) > 0.5f && !Legs.IsAtEdge(Target(lastSpot)))
            legs.Towards(Target(lastSpot));
    }

    private IEnumerable<Wait> Spin(Func<bool>? until)
    {
        var hasSpun = false;
        patience = 15;
        return Until(until ?? (() => hasSpun && Legs.Player.CanAction), () =>
        {
            // CanAction turning false shows that a spin began; without a condition, the step ends
            // when it is true again.
            hasSpun |= !Legs.Player.CanAction;
            KeepPlace();
            if (Legs.Player.CanAction)
                hands.Tap(Key.E);
        });
    }

    private void Chase(Vector3 target, bool spins)
    {
        // A chase leads over crates and heaps, and down from them to where the quarry is.
        var drop = 0.5f + MathF.Max(Legs.Feet.Y - target.Y, 0);
        // A hunt stops 1 unit short, within reach of a spin, while a fetch closes in to 0.1.
        if (!Legs.IsAtEdge(target, drop) && Legs.FlatDistanceTo(target) > (spins ? 1 : 0.1f))
            legs.Towards(target);
        if (Legs.IsBlocked(target, within: 0.8f) && Legs.FlatDistanceTo(target) > 1.6f)
            hands.Tap(Key.Space);
        if (spins && Legs.FlatDistanceTo(target) < 2.6f)
            hands.Tap(Key.E);
    }

    private IEnumerable<Wait> RunErrand(RouteStep errand)
    {
        // Each step of a trip gets its own patience from Make, so the errand as a whole is limited
        // by trips: it fails if the condition still holds after 31.
        for (var trips = 0; errand.Condition!() && !(hasFailed |= trips > 30); trips++)
        {
            foreach (var frame in errand.Trip!.Steps.TakeWhile(_ => !hasFailed).SelectMany(Make))
                yield return frame;
            // Lets a frame pass even when the trip's steps were over at once; without it the loop
            // could run on with the game standing still.
            yield return Wait.Frame;
        }
    }

    /// <summary>Does what a lost player does: jumps off somewhere, to be put back at the checkpoint.</summary>
    private IEnumerable<Wait> SeekDeath()
    {
        Doing = "jumping off, having lost the way";
        // Ends only by being abandoned: Autopilot drops the follower when the player dies.
        while (true)
        {
            var far = Legs.Feet + Quaternion.Euler(0, whim.Next(360), 0) * Vector3.Forward * 50;
            // Update counts patience down between yields, so a new direction is drawn about every
            // 3 seconds.
            for (patience = 3; patience > 0;)
            {
                legs.Towards(far);
                hands.Tap(Key.Space);
                yield return Wait.Frame;
            }
        }
    }
}
