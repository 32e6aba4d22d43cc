using static Perchly.ExtraGameController;

namespace Perchly;

/// <summary>The area tab: a card for each map, and the view of a finished one.</summary>
public sealed class CollectionAreaController : Singleton<CollectionAreaController>
{
    readonly List<CardAreaUIManager> _cardAreas = [];

    public static CollectionAreaController instance => Instance;

    public required ScrollView list { get; init; }
    public required Node parentCard { get; init; }
    public required Func<CardAreaUIManager> cardAreaPrefab { get; init; }

    /// <summary>The last card, whose label is its number.</summary>
    public required TextPart cardComingSoon { get; init; }

    public required MapViewController panelView { get; init; }
    public required Button btnClose { get; init; }
    public required Image bg { get; init; }

    static ExtraGameData Data => ExtraGameData.instance;

    public void ViewMap(MapType map)
    {
        list.SetActive(false);
        panelView.SetActive(true);
        panelView.ActiveAreaView(map);
        OnHideHomeBot.Raise();
        OnHideCollectionAreaTop.Raise();

        // It stays until the room's background has covered it.
        After(BackgroundExtraGame.fadeTime, () => bg.IsEnabled = false);
    }

    public void ClickClose()
    {
        CancelDelayedCalls();
        bg.IsEnabled = true;
        list.SetActive(true);
        panelView.SetActive(false);
        OnShowHomeBot.Raise(false);
        OnShowCollectionAreaTop.Raise();
        OnHideBackgroundAreaView.Raise();
    }

    /// <summary>Whether the view of a map is open, or opening.</summary>
    public bool IsViewing => panelView.Node.IsActive;

    /// <summary>Leaves the view of a map, if one is open: the tab bar can still be reached while it slides away.</summary>
    public void CloseView()
    {
        if (IsViewing)
            ClickClose();
    }

    protected override void ClaimInstance()
    {
        base.ClaimInstance();
        InitCards();
    }

    void InitCards()
    {
        Listen(OnUpdateAreaTab, UpdateDataCard);
        btnClose.Clicked += ClickClose;
        CreateCards();
    }

    void CreateCards()
    {
        parentCard.Holding(Each(Data.ExtraMapData.areaMaps, _ => cardAreaPrefab(), out var cards));
        _cardAreas.AddRange(cards);
        cardComingSoon.Node.MoveToFront();
    }

    void UpdateDataCard()
    {
        foreach (var (card, map) in _cardAreas.Zip(Data.ExtraMapData.areaMaps))
            card.FillDataCard(map, Data.CheckStateArea(map.mapType));
        cardComingSoon.Label.Text = CardAreaUIManager.NumberOf(Data.MapCount);
        foreach (var card in parentCard.Children)
            card.PopIn(seconds: 0.5f);

        list.Node.SettleLayout();
        list.Reveal(_cardAreas[(int)Data.CurrentLevel]);
    }
}
