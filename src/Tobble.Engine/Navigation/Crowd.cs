using System.Runtime.InteropServices;

namespace Tobble.Engine;

/// <summary>Moves all agents each frame, so that they pass each other and never stand in one place.</summary>
internal static class Crowd
{
    private const float LookAhead = 1.3f;

    /// <summary>How much of an overlap is undone in a second. Soft enough that a throng settles without trembling.</summary>
    private const float Firmness = 12;

    /// <summary>
    /// How far two agents' rooms may overlap before the rest is undone at once. A little, so that a throng is soft and
    /// whoever stands in a walker's way is shoved aside; no more, or walkers that press on stand in each other.
    /// </summary>
    private const float Give = 0.1f;

    private static readonly List<Member> Members = new(256);

    /// <summary>Where each right of way stands and how much room it holds, taken once a step for every walker.</summary>
    private static readonly List<(Vector2 Centre, float Room)> Rooms = [];

    public static List<NavAgent> Agents { get; } = [];

    public static void Advance(float delta)
    {
        if (delta <= 0 || Agents.Count == 0 || NavSurface.Grid is not { } grid)
            return;
        Members.Clear();
        Rooms.Clear();
        foreach (var holder in RightOfWay.Holders)
            Rooms.Add((holder.Transform.Position.XZ(), holder.Radius));
        var widest = 0f;
        foreach (var agent in Agents)
        {
            if (!agent.Prepare(grid))
                continue;
            var member = new Member(agent, agent.Place, agent.Heading, agent.Radius);
            foreach (var (centre, room) in Rooms)
                member.Pass(centre, room);
            Members.Add(member);
            widest = MathF.Max(widest, agent.Radius);
        }

        var members = CollectionsMarshal.AsSpan(Members);
        members.Sort(static (left, right) => left.Place.X.CompareTo(right.Place.X));
        for (var i = 0; i < members.Length; i++)
        for (var j = i + 1; j < members.Length && members[j].Place.X - members[i].Place.X < 2 * widest + LookAhead; j++)
            Meet(ref members[i], ref members[j]);
        foreach (var member in members)
            member.Agent.Walk(
                grid,
                member.Swerve.ClampLength(0.9f),
                member.Shove * Maths.Clamp01(Firmness * delta) + member.Push,
                member.Fence,
                delta
            );
    }

    private static void Meet(ref Member first, ref Member second)
    {
        var gap = Vector2.Distance(first.Place, second.Place) - first.Radius - second.Radius;
        if (gap >= LookAhead)
            return;
        var direction = first.Place == second.Place ? Vector2.UnitX : (second.Place - first.Place).Normalized();
        first.GiveWay(second, direction, gap);
        second.GiveWay(first, -direction, gap);
    }

    private record struct Member(NavAgent Agent, Vector2 Place, Vector2 Heading, float Radius)
    {
        public Vector2 Swerve { get; private set; }

        public Vector2 Shove { get; private set; } =
            RightOfWay.ShoveOn(Place, Radius, Agent.GivesWay) * (Agent.GivesWay ? 3 : 1);

        /// <summary>Its share of the overlaps beyond the give, which it makes up in full.</summary>
        public Vector2 Push { get; private set; }

        /// <summary>The sum of the directions in which it may not walk, towards bodies that it stands against.</summary>
        public Vector2 Fence { get; } = RightOfWay.FenceOn(Place, Radius);

        public void GiveWay(in Member other, Vector2 towardsOther, float gap)
        {
            // Whoever stands still makes room for a walker, so that nobody is kept from his goal, unless a body that is
            // no agent holds him where he is.
            var (isHeld, isOtherHeld) = (Fence != default, other.Fence != default);
            var share =
                isHeld != isOtherHeld ? (isHeld ? 0.1f : 0.9f)
                : (Heading == default) == (other.Heading == default) ? 0.5f
                : Heading == default ? 0.9f
                : 0.1f;
            if (gap < -0.02f)
                Shove += towardsOther * (MathF.Max(gap, -Give) * share);
            if (gap < -Give)
                Push += towardsOther * ((gap + Give) * share);

            if (Vector2.Dot(Heading, other.Heading) <= 0.7f)
                SwerveRound(towardsOther, gap, least: 0.6f);
        }

        /// <summary>
        /// Steers round the room of a body that is no agent, as round one that stands, instead of brushing past it.
        /// </summary>
        public void Pass(Vector2 centre, float room)
        {
            if (Heading == default || centre == Place)
                return;
            var gap = Vector2.Distance(Place, centre) - room - Radius;
            // Until it is past, since the path that it goes back to leads along its side; and one who makes for it goes
            // up to it.
            if (gap < LookAhead && Vector2.Distance(Agent.Destination.XZ(), centre) >= room + Radius)
                SwerveRound((centre - Place).Normalized(), gap, least: 0);
        }

        /// <param name="least">How much ahead of it the other must be.</param>
        private void SwerveRound(Vector2 towardsOther, float gap, float least)
        {
            var ahead = Vector2.Dot(Heading, towardsOther);
            if (ahead < least)
                return;
            var right = new Vector2(Heading.Y, -Heading.X);
            Swerve +=
                right
                * ((Vector2.Dot(right, towardsOther) > 0.05f ? -1 : 1) * ahead * Maths.Clamp01(1 - gap / LookAhead));
        }
    }
}
