/*
 * Equips costumes on a running board and checks the skin on the cats and the trail that premium
 * costumes add. A cat's trail is found through the CatSkinHandler that points to it.
 */
namespace Perchly.Tests;

public sealed class CostumeTests : BoardTest
{
    [Fact]
    public void EveryCostumeShowsOnItsKindAndOnlyPremiumOnesLeaveATrail()
    {
        // Nine full branches hold the nine kinds a to i four times over, so a cat can be found for
        // a costume of any of them.
        Play("abcd efgh iabc defg hiab cdef ghia bcde fghi .... ....");
        Game.Wait(2);
        var cats = Game.Branches.SelectMany(branch => branch.Cats).ToList();

        foreach (var costume in Player.AllSkins.OfType<CatSkinSO>())
        {
            Player.EquipSkin(costume);
            Game.Wait(0.1);

            var cat = cats.First(cat => cat.Type == (int)costume.CatIndex);
            var trails = Game.FindAll<CatSkinHandler>().Single(handler => handler.Cat == cat).psPremiums;
            Assert.Equal(
                (costume.RigSkin, costume.Category == GameDefine.ECategory.Premium),
                (cat.Skeleton.Skin, trails.Any(premium => premium.trail.Node.IsActive)));
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void ATrailGivesNoCoveredCatAwayAndStartsWhenItShows(string language)
    {
        // Kind f has type 5 and is c6, the kind of the costume equipped below. Its third cat, at
        // index 2, is covered until the b above it moves away.
        Play("fffb bbbf ....", also: level => level.isHidden = true, language: language);
        Player.EquipSkin(Player.CatInventory.inventory.First(skin =>
            skin is { CatIndex: GameDefine.CatType.c6, Category: GameDefine.ECategory.Premium }));
        Game.Wait(2);
        var trails = Game.FindAll<CatSkinHandler>().Single(handler => handler.Cat == Game.Branches[0].Cats[2]).psPremiums;
        Assert.DoesNotContain(trails, premium => premium.trail.Node.IsActive);

        Game.Move(0, 2);
        Game.Wait(1);
        Assert.Contains(trails, premium => premium.trail.Node.IsActive);
    }
}
