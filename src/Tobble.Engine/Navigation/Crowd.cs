using System.Runtime.InteropServices;

namespace Tobble.Engine;

/// <summary>Moves all agents each frame, so that they pass each other and never stand in one place.</summary>
internal static class Crowd
{
    private const float LookAhead = 1.3f;

    /// <summary>How much of an overlap is undone in a second. Soft enough that a throng settles without trembling.</summary>
    private const float Firmness = 12;

    private static readonly List<Member> Members = new(256);

    public static List<NavAgent> Agents { get; } = [];

    public static void Advance(float delta)
    {
        if (delta <= 0 || Agents.Count == 0 || NavSurface.Grid is not { } grid)
            return;
        Members.Clear();
        var widest = 0f;
        foreach (var agent in Agents)
        {
            if (!agent.Prepare(grid))
                continue;
            Members.Add(new Member(agent, agent.Place, agent.Heading, agent.Radius));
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
                member.Shove * Maths.Clamp01(Firmness * delta),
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

        public Vector2 Shove { get; private set; } = Agent.GivesWay ? 3 * RightOfWay.ShoveOn(Place, Radius) : default;

        public void GiveWay(in Member other, Vector2 towardsOther, float gap)
        {
            // Whoever stands still makes room for a walker, so that nobody is kept from his goal.
            var share =
                (Heading == default) == (other.Heading == default) ? 0.5f
                : Heading == default ? 0.9f
                : 0.1f;
            if (gap < -0.02f)
                Shove += towardsOther * (gap * share);

            var ahead = Vector2.Dot(Heading, towardsOther);
            if (ahead < 0.6f || Vector2.Dot(Heading, other.Heading) > 0.7f)
                return;
            var right = new Vector2(Heading.Y, -Heading.X);
            Swerve +=
                right
                * ((Vector2.Dot(right, towardsOther) > 0.05f ? -1 : 1) * ahead * Maths.Clamp01(1 - gap / LookAhead));
        }
    }
}
