/*
 * Sets out the cars on one page and the loose props on another. Cars come from the full list of
 * models, so a new one appears by itself, while props are named by hand and a new one must be
 * added here.
 */
namespace Tobble.Playtest;

/// <summary>Cars, and everything that is broken or picked up.</summary>
public static class PropPages
{
    public static GalleryPage Cars =>
        new(
            "cars",
            static stage => stage.Display([.. CarModels.All.Select(car => car.Build().Root)], spacing: 4.4f, yaw: 140)
        );

    public static GalleryPage Props =>
        new(
            "props",
            static stage =>
            {
                // Cash and medals are shown whole, but the other sets give only their element 1,
                // so each of those needs at least two.
                Mesh[] meshes =
                [
                    PropModels.Crate,
                    PropModels.Barrel,
                    .. PropModels.Cash,
                    .. PropModels.Medals,
                    PropModels.Experience[1],
                    PropModels.Phone[1],
                    PropModels.Wallet[1],
                    PropModels.Watch[1],
                    PropModels.Earbuds[1],
                    PropModels.Necklace[1],
                    PropModels.Ingot[1],
                    PropModels.Purse[1],
                    PropModels.LootBag(Palette.Lilac),
                    PropModels.WeaponCase(Palette.Orange),
                ];
                stage.Display([.. meshes.Select(mesh => mesh.ToObject())], spacing: 2);
            }
        );
}
