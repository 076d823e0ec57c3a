/*
 * Paints round marks on the ground and turns them into things the player can use. Pad makes a
 * spot, draws the disc through Mark and adds an interactable with a ring to fill. Serving then
 * ties a service point and its mission goals to that interactable, on the same object.
 */
namespace Tobble.Content;

/// <summary>The round marks on the ground that the player stops on to use something.</summary>
internal static class Pads
{
    public const float FootRadius = 1.3f;
    public const float CarRadius = 2.3f;

    /// <summary>
    /// Canvas units: a foot pad of radius 1.3 is 208 wide.
    /// </summary>
    private const float UnitsPerMetre = 80;

    extension(SceneObject place)
    {
        public T Pad<T>(Vector3 position, Tone tone, Sprite icon, float radius = FootRadius, float dwell = 0.6f)
            where T : Interactable, new()
        {
            var pad = place.Spot("Pad", position);
            // Smaller than the painted disc, so that the player must be clearly on it: 1.1 for a
            // foot pad.
            pad.Senses(radius - 0.2f);
            var disc = pad.Mark(tone, icon, radius);
            var fill = disc.Ring(Ui.Ink.WithAlpha(0), radius * UnitsPerMetre);
            return pad.Add(new T { m_fill = fill, m_timeToInteract = dwell });
        }

        public RoundedImage Mark(Tone tone, Sprite icon, float radius)
        {
            var width = 2 * radius * UnitsPerMetre;
            var disc = place
                .WorldCanvas("Mark", Vectors.Up * 0.05f, UnitsPerMetre, pitch: 90)
                .Panel(tone, Ui.Round, outline: 10)
                .Sized(width)
                .Faded(0.9f);
            disc.OutlineColor = Color.White;
            // The cap holds back large pads: a foot pad's icon is about 129, but a car pad's would
            // be 228 and stays at 190.
            disc.Icon(icon).Sized(MathF.Min(width * 0.62f, 190));
            return disc;
        }
    }

    /// <summary>Makes a pad the door of a service, and the goal of some missions.</summary>
    public static T Serving<T>(this Interactable pad, T point, params (VerbType Verb, Context Context)[] goals)
        where T : InteractablePoint
    {
        // Both fields are set before the point is added, so that they are there when it wakes.
        point.m_interactable = pad;
        point.m_missionTarget = [.. goals.Select(goal => pad.SceneObject.Goal(goal.Verb, goal.Context))];
        return pad.SceneObject.Add(point);
    }
}
