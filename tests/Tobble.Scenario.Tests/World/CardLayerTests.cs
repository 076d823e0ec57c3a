/*
 * Enters the town with the pistol equipped and the Uzi marked as new, unfolds the pistol's card in
 * the weapon inventory and has LayerCheck look for anything lying over a text.
 */
using static Tobble.Scenario.Tests.Town;

namespace Tobble.Scenario.Tests;

/// <summary>The cards of the inventory, unfolded, leave every text of theirs and of their neighbours readable.</summary>
public class CardLayerTests
{
    [Fact]
    public void TheHeldWeaponsCardUnfoldsWithNothingOverItsTexts() =>
        Sandbox.Run(() =>
        {
            Enter(
                turfs: 3,
                editSave: save =>
                {
                    save.player.unlockedWeaponList.AddRange([Arsenal.Pistol.saveKey, Arsenal.Uzi.saveKey]);
                    (save.player.weaponEquiped, save.player.newItemList) = (
                        Arsenal.Pistol.saveKey,
                        [Arsenal.Uzi.saveKey]
                    );
                }
            );
            var panel = Windows.OpenPanel<WeaponInventoryPanel>();
            Play.Seconds(0.5f);
            // Single throws unless exactly one weapon list is active.
            var cards = panel.m_inventoryBtnList.Single(list => list.SceneObject.ActiveSelf).BtnList;
            var held = cards.Single(card => card.UpgradeAsset == Arsenal.Pistol);
            Play.Click(held.Btn);
            Play.Seconds(1);

            // Proves that the card did unfold; otherwise the layer check could pass on a folded
            // one.
            Assert.True(held.UpgradeBtn.SceneObject.ActiveInHierarchy);
            Assert.Empty(LayerCheck.Run());
        });
}
