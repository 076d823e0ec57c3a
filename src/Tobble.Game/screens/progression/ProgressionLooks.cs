namespace Tobble.UI;

/// <summary>Small pieces of look that several of these screens share.</summary>
internal static class ProgressionLooks
{
    public static bool CanHoldWeapon(this LootboxData box) => (box.lootable.type & Lootable.Type.Weapon) != 0;

    public static void ShowBag(this LootboxData box, Image icon, Image? outline)
    {
        icon.Sprite = box.CanHoldWeapon() ? box.rarity.lootboxWeaponSprite : box.rarity.lootboxSprite;
        outline?.Sprite = box.rarity.lootboxOutlineSprite;
    }

    public static void ShowIcon(this UpgradeAsset asset, Image icon, Image? outline)
    {
        icon.Sprite = asset.sprite;
        outline?.Sprite = asset.outlineSprite;
    }

    /// <summary>Three significant digits.</summary>
    public static string Short(float value, int decimals) =>
        MathHelper.ConvertToEngineeringNotation(value, 3, decimals);

    public static void ShrinkAway(this SceneObject badge, float duration, Clock clock, Ease ease = Ease.OutQuad) =>
        badge.Transform.TweenScale(0, duration).WithEase(ease).On(clock).OnComplete(() => badge.SetActive(false));

    /// <summary>Makes a model on a stage start, as when it is picked or handed something.</summary>
    public static Tween Jolt(this Transform model)
    {
        model.LocalScale = Vector3.One;
        return model.TweenPunchScale(new Vector3(0.1f), 0.5f, 5, 0.5f).On(Clock.Real);
    }
}
