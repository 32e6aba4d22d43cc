namespace Perchly;

/// <summary>Fills the list on its node with the booster cards: the packs first, then the singles.</summary>
public sealed class CoinShopHandler : Component
{
    public required Node boosterPanel { get; init; }

    /// <summary>Builds the card of a booster, as a pack or not, on a background.</summary>
    public required Func<BoosterPackSO, bool, Picture, BoosterShopItem> boosterShopItemPrefab { get; init; }

    protected override void WhenCreated()
    {
        var player = DataMgr.Instance.PlayerData;
        Add([.. player.StarterBoosters, player.BoosterLivesData], isPack: true, Art.Ui.CardGold);
        Add(player.BoosterItemDatas, isPack: true, Art.Ui.CardPurple);
        Add([.. player.StarterBoosters, .. player.BoosterItemDatas], isPack: false, Art.Ui.CardBlue);
    }

    protected override void WhenEnabled() => Node.Get<ScrollView>().JumpTo(0);

    void Add(IEnumerable<BoosterPackSO> boosters, bool isPack, Picture background) =>
        boosterPanel.Holding(Each(boosters, booster => boosterShopItemPrefab(booster, isPack, background)));
}

/// <summary>Pops a copy of a booster's picture up from its card when it is bought.</summary>
public sealed class UIBoosterShopMgr : ObjectPool<Image>
{
    const float AppearSeconds = 0.2f, VanishSeconds = 0.3f;

    public int poolSize { get; init; } = 4;

    public void Spawn(Image item)
    {
        var icon = Get();
        var (node, start) = (icon.Node, item.Node.Position);
        icon.Picture = item.Picture;
        (node.IsActive, node.Size, node.Position, node.Scale, node.Alpha) = (true, item.Node.Size, start, Vector2.Zero, 0);
        Tween.Sequence(node)
            .Then(node.ScaleTo(item.Node.Scale, AppearSeconds).Eased(Ease.OutBack))
            .With(node.FadeTo(1, AppearSeconds))
            .With(node.MoveYTo(start.Y + 0.5f, AppearSeconds))
            .Then(node.FadeTo(0, VanishSeconds).Eased(Ease.InQuad))
            .With(node.MoveYTo(start.Y + 1.5f, VanishSeconds))
            .OnComplete(() => Return(icon));
    }

    protected override void WhenStarted()
    {
        for (var i = 0; i < poolSize; i++)
            Add();
        Listen(BoosterShopItem.OnBoosterShopItemBought, Spawn);
    }
}
