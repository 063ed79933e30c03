/*
 * Finds the shortest path between two points on the ground, across islands where links may be
 * used. Find first collects the islands that can be reached and, if the goal's is not among them,
 * aims for the nearest reachable point instead. Search then settles waypoints in order of hope,
 * while OfferWalks and Offer queue the legs that lead on from each. The path is read backwards
 * from the goal through Previous. The queue, the island list and the two end waypoints are reused,
 * so one search must end before the next begins.
 */
namespace Engine.Pathfinding;

/// <summary>
/// A* over corners and link mouths, which gives the shortest path already straightened. A line of sight is costly, so
/// those between corners are remembered and the others are tested only when they come up as the best hope.
/// </summary>
internal sealed class PathFinder
{
    private readonly PriorityQueue<Leg, float> open = new();
    private readonly List<Island> reachable = [];
    private readonly Waypoint start = new(default);
    private readonly Waypoint goal = new(default);
    private int search;

    /// <summary>Fills in the path to the goal or, when that is cut off, to the nearest place that is not.</summary>
    public void Find(NavPoint from, NavPoint to, bool useLinks, NavPath path)
    {
        // Comes first because it also fills the list of islands that NearestReachable picks from.
        var isCutOff = !Reaches(from.Island, to.Island, useLinks);
        (start.Point, goal.Point) = (from, isCutOff ? NearestReachable(to.Position) : to);

        path.Clear();
        if (!Search(useLinks))
            return;
        for (var waypoint = goal; waypoint is not null; waypoint = waypoint.Previous)
            path.Stops.Add(new NavStop(waypoint.Point, (waypoint as LinkMouth)?.Link));
        path.Stops.Reverse();
        path.Status = isCutOff ? NavPathStatus.Partial : NavPathStatus.Complete;
    }

    private bool Reaches(Island from, Island to, bool useLinks)
    {
        reachable.Clear();
        reachable.Add(from);
        // The list grows while it is walked, so islands are visited breadth first. Without links
        // the loop never runs and the starting island alone counts as reachable.
        for (var i = 0; i < reachable.Count && useLinks && reachable[i] != to; i++)
        {
            foreach (var mouth in reachable[i].Mouths)
            {
                if (!reachable.Contains(mouth.Exit.Point.Island))
                    reachable.Add(mouth.Exit.Point.Island);
            }
        }
        return reachable.Contains(to);
    }

    private NavPoint NearestReachable(Vector3 position)
    {
        NavPoint? nearest = null;
        var distance = float.PositiveInfinity;
        foreach (var island in reachable)
            Cell.Nearest(island.Cells, position, ref distance, ref nearest);
        return nearest!.Value;
    }

    private bool Search(bool useLinks)
    {
        search++;
        open.Clear();
        Offer(null, start, isKnownOpen: true);
        while (open.TryDequeue(out var leg, out _))
        {
            var here = leg.To;
            // A waypoint can be queued several times, and the first leg that proves open settles
            // it. The costly sight test runs only here, once a leg heads the queue. The starting
            // leg has no From, which is harmless because it is known to be open.
            if (here.IsSettled || !(leg.IsKnownOpen || leg.From!.Point.Sees(here.Point)))
                continue;

            (here.IsSettled, here.Cost, here.Previous) = (true, leg.Cost, leg.From);
            if (here == goal)
                return true;
            if (here is LinkMouth mouth)
                Offer(here, mouth.Exit, isKnownOpen: true);
            else
                OfferWalks(here, useLinks);
        }
        return false;
    }

    private void OfferWalks(Waypoint here, bool useLinks)
    {
        var island = here.Point.Island;
        if (island == goal.Point.Island && here.Point.Sees(goal.Point))
        {
            // Nothing beats a straight walk.
            Offer(here, goal, isKnownOpen: true);
            return;
        }

        if (here is Corner corner)
        {
            foreach (var next in corner.InSight)
                Offer(here, next, isKnownOpen: true);
        }
        else
        {
            foreach (var next in island.Corners)
            {
                if (next.IsTangentFrom(here.Position))
                    Offer(here, next, isKnownOpen: false);
            }
        }

        for (var i = 0; useLinks && i < island.Mouths.Count; i++)
            Offer(here, island.Mouths[i], isKnownOpen: false);
    }

    private void Offer(Waypoint? from, Waypoint to, bool isKnownOpen)
    {
        // Notes left by an earlier search are reset on first contact, so nothing has to be wiped
        // between searches.
        if (to.Search != search)
            (to.Search, to.IsSettled, to.Cost) = (search, false, float.MaxValue);

        var cost = from is null ? 0 : from.Cost + Vector3.Distance(from.Position, to.Position);
        if (to.IsSettled || cost >= to.Cost)
            return;
        // An untested leg must not lower the cost, or it could shut out a longer one that is open.
        // If an untested leg of 5 is queued and one of 7 is offered next, both stay, and the 7
        // serves if the 5 turns out blocked.
        if (isKnownOpen)
            to.Cost = cost;
        // The straight distance to the goal never exceeds what is left to go, since links too are
        // charged their straight length. The first time the goal is settled, its path is therefore
        // the shortest on offer.
        open.Enqueue(new Leg(from, to, cost, isKnownOpen), cost + Vector3.Distance(to.Position, goal.Position));
    }

    private readonly record struct Leg(Waypoint? From, Waypoint To, float Cost, bool IsKnownOpen);
}
