/*
 * Drives the skin collection by taps in a running game and checks its paging, the unlocking of a
 * row and the keeping of the chosen skin. A test calls Open first, which goes home and waits until
 * the collection's tabs can be tapped. Page and FirstRow then read the controller's cells anew at
 * each use, so a list kept in a local is a snapshot from before the next tap.
 */
using Perchly.Engine;
using static Perchly.GameDefine;

namespace Perchly.Tests;

public sealed class CollectionTests : OfferTest
{
    static CollectionController Collection => CollectionController.Instance;

    /// <summary>
    /// Cells whose data is not a skin drop out in OfType, so a page that is not full gives a
    /// shorter list.
    /// </summary>
    static List<BaseSkinSO> Page => [.. Collection.collectionItems.Select(cell => cell.Data).OfType<BaseSkinSO>()];

    static IEnumerable<string> FirstRow =>
        Collection.collectionItems.Take(3).Select(cell => cell.textState.Node.IsActive ? cell.textState.PlainText : "");

    [Fact]
    public void Every_skin_is_on_exactly_one_page_and_the_pages_turn_back()
    {
        Open();
        List<BaseSkinSO> seen = [];

        foreach (var tab in new[] { "CatSkins", "BranchSkins", "ThemeSkins" })
        {
            Game.Tap(tab);
            foreach (var look in CategoryLook.All)
            {
                Game.Tap($"Collection/{look.Category}");
                var first = Page;
                seen.AddRange(first);
                while (Game.CanTap("NextPage"))
                {
                    Game.Tap("NextPage");
                    seen.AddRange(Page);
                }
                while (Game.CanTap("PreviousPage"))
                    Game.Tap("PreviousPage");
                // The list compares in order, so turning back must restore the same skins in the
                // same cells.
                Assert.Equal(first, Page);
            }
        }

        // Both sides are sorted but keep duplicates, so a skin that is missing or sits on two
        // pages makes the lists differ.
        Assert.Equal(Player.AllSkins.Select(skin => skin.AssetName).Order(), seen.Select(skin => skin.AssetName).Order());
    }

    [Fact]
    public void A_row_opens_once_for_its_first_skin_and_using_one_moves_the_light_and_is_kept()
    {
        Open();
        Collection.SelectTab(ETabCollection.Branch, show: true);
        var (rowLock, row) = (Collection.lockedObjects[0], Page);
        Assert.Equal(rowLock.Rig.Clips["Idle"], rowLock.Playing()?.Clip);

        // Two of the row's three skins are bought, so the third must still read "Locked" further
        // down.
        row[0].Buy(isOnJustBought: false);
        row[1].Buy(isOnJustBought: false);
        DataMgr.Instance.SaveGame();
        Collection.Show();
        Game.Wait(2);
        Assert.Contains("COLLECTION_UNLOCK", Mixer.Current.Played);
        // The first Show plays the unlocking; this second one must find the row already open, with
        // its lock hidden.
        Collection.Show();
        Assert.False(rowLock.Node.IsActive);

        Game.Tap(Collection.collectionItems[0].usebutton);
        Assert.Equal(["USED", "", "Locked"], FirstRow);
        Game.Tap(Collection.collectionItems[1].useButtonLarge);
        Assert.Equal(["", "USED", "Locked"], FirstRow);
        Assert.Equal(((SpriteSkinSO)row[1]).Skin, Player.EquipingBranchSkin);

        // Killing first means only what was stored when the skin was put to use can come back.
        Game.Kill();
        Game.Relaunch();
        Game.WaitUntil(() => HomeController.Existing is not null);
        Assert.Equal(((SpriteSkinSO)row[1]).Skin, Player.EquipingBranchSkin);
    }

    void Open()
    {
        GoHome(Wednesday, level: 3);
        Game.Tap("CollectionTab");
        Game.WaitUntil(() => Game.CanTap("CatSkins"));
    }
}
