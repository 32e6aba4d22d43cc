namespace Perchly;

/// <summary>Shows on its node's label how much of the day's allowance of videos is used.</summary>
public sealed class UpdateTextDailyLimit : Component
{
    int adWatched;

    static PlayerDataSO Player => DataMgr.Instance.PlayerData;

    public void UpdateText()
    {
        adWatched = Player.AdWatched;
        UpdateText($"({adWatched}/{Player.MaxAd})");
    }

    public void UpdateText(string value) => Node.Get<Label>().Text = value;

    protected override void WhenStarted() => UpdateText();

    protected override void EachFrame() => RefreshIfChanged();

    void RefreshIfChanged()
    {
        if (adWatched != Player.AdWatched)
            UpdateText();
    }
}
