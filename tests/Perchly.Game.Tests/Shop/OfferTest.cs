using Perchly.Tools;

namespace Perchly.Tests;

/// <summary>The base of a test in which offers open by themselves, as they do for a player.</summary>
public abstract class OfferTest : GameTest
{
    protected static readonly DateTime Wednesday = new(2026, 4, 1, 10, 0, 0);
    protected static readonly DateTime Saturday = Wednesday.AddDays(3);

    protected static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    protected IEnumerable<string> OpenOffers =>
        Game.FindAll<OfferPopup>().Where(offer => offer.IsShowing).Select(offer => offer.Node.Name);

    /// <summary>Arrives at home, with or without the offer that greets the player there.</summary>
    protected void GoHome(DateTime now, int level = 13, bool isGreeted = false)
    {
        Launch(new DriveOptions { Now = now, Profile = new Profile { Level = level }, ShowsOffers = true });
        Arrive(isGreeted);
    }

    protected void ComeBack(TimeSpan later)
    {
        Game.Relaunch(later);
        Arrive(isGreeted: false);
    }

    protected void Grant(ProductId offer)
    {
        ShopController.Instance.BuyPack(offer, "test", "pack", 1);
        Game.TapWhenReady("OK");
        Game.Wait(2);
    }

    /// <summary>Takes the offer that is showing, and leaves the popup of its goods.</summary>
    protected void Take(string popup)
    {
        Game.Wait(0.5);
        Game.TapWhenReady($"{popup}/Buy");
        Game.TapWhenReady("OK");
        Game.Wait(2);
    }

    /// <summary>Announces a level, and tells which offers that opened. They are then put away.</summary>
    protected string OffersAt(int level)
    {
        GameMgr.OnLevelStarted.Raise(level);
        Game.Wait(0.6);
        var shown = string.Join('+', OpenOffers);
        foreach (var offer in Game.FindAll<OfferPopup>())
            offer.panel.IsActive = false;
        return shown;
    }

    void Arrive(bool isGreeted)
    {
        Game.WaitUntil(() => HomeController.Existing is not null);
        HomeController.Instance.isShowPack = !isGreeted;
        Game.Wait(1.5);
    }
}
