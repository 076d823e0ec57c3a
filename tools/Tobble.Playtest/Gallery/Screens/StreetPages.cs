namespace Tobble.Playtest;

/// <summary>The game in the street, to hold beside the look that it is meant to have.</summary>
public static class StreetPages
{
    public static GamePage Fight =>
        GamePages.Of(
            "street-fight",
            static () =>
            {
                var yard = CityPlans.Harbour.Turfs[0].Hideout;
                PlayerEntity
                    .instance.Require<DisplacementEntityPlugin>()
                    .Teleport(new Vector3(yard.XMax - 3, 0, yard.YMin + 3));
                Steering.Direction = Vector2.UnitY;
                Play.Seconds(0.2f);
                Steering.Direction = default;
            },
            seconds: 2.2f
        );
}
