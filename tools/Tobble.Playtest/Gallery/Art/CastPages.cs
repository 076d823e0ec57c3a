/*
 * Lays out the characters and weapons on gallery pages, mostly as line-ups. Each page holds a
 * function that builds its models only when the gallery arranges the stage, so listing the pages
 * builds none. The gallery finds pages by the return type of public static methods without
 * parameters, getters included, so a new public property of the right type is enough to add one.
 */
namespace Tobble.Playtest;

/// <summary>The characters and what they hold.</summary>
public static class CastPages
{
    /// <summary>
    /// The town page takes the officer and whatever follows him in CharacterModels.All, so the
    /// order of that list decides who appears.
    /// </summary>
    public static IEnumerable<GalleryPage> Pages =>
        [
            LineUp(
                "cast-player",
                [.. CharacterModels.PlayerRanks, .. CharacterModels.PlayerCostumes, .. CharacterModels.Crew],
                3
            ),
            LineUp("cast-rivals", [.. CharacterModels.Gangs.SelectMany(gang => gang.All)], 3),
            LineUp(
                "cast-bosses",
                [CharacterModels.Don, CharacterModels.Magician, CharacterModels.Bomber, CharacterModels.Bruiser],
                5.2f
            ),
            LineUp("cast-town", [.. CharacterModels.All.SkipWhile(look => look != CharacterModels.Officer)], 2.9f),
            new(
                "cast-weapons",
                stage =>
                    stage.Display(
                        [
                            .. WeaponModels
                                .All.Skip(1)
                                .Concat(WeaponModels.Items)
                                .Append(WeaponModels.Knuckles)
                                .Select(Raised),
                        ],
                        2.3f,
                        yaw: 105,
                        pitch: 35
                    )
            ),
        ];

    public static GalleryPage CloseUps =>
        new(
            "cast-close",
            stage =>
            {
                CharacterLook[] looks =
                [
                    CharacterModels.PlayerRanks[0],
                    CharacterModels.Frank,
                    CharacterModels.Lola,
                    CharacterModels.RiotCop,
                ];
                // The 1.5 is half of the four looks less one, which centres the row at -2.55,
                // -0.85, 0.85 and 2.55. Another look needs another middle.
                for (var i = 0; i < looks.Length; i++)
                    stage.Add(looks[i].CloseUp.Build().Root, Vectors.Right * (i - 1.5f) * 1.7f, yaw: 165);
                stage.AddFloor();
                stage.Frame(Vectors.Up * 1.2f, 7, pitch: 8);
            }
        );

    private static GalleryPage LineUp(string name, CharacterLook[] looks, float spacing) =>
        new(
            name,
            stage =>
                stage.Display(
                    [.. looks.Select(look => look.Build().Animate(Controllers.Fighter).SceneObject)],
                    spacing,
                    yaw: 165
                )
        );

    /// <summary>
    /// The offset sits on the child, so the stand's own position stays free for the stage to set.
    /// </summary>
    private static SceneObject Raised(WeaponLook weapon)
    {
        var stand = new SceneObject(weapon.Name);
        stand.AddChild(weapon.Build().Root).Transform.LocalPosition = new Vector3(0, 0.7f, -0.4f);
        return stand;
    }
}
