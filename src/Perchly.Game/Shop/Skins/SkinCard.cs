namespace Perchly;

/// <summary>A skin's card, in the shop or in the inventory.</summary>
public abstract class SkinCard : Component, IPointerListener
{
    float _newMarkerTime;

    public event Action? OnClick;

    public required SkinView itemImage { get; init; }
    public required Image background { get; init; }
    public required Node border { get; init; }
    public required Node icoNew { get; init; }

    /// <summary>How long a new card has to be in full view to count as seen.</summary>
    public float newMarkerDuration { get; init; } = 1;

    public BaseSkinSO? Data { get; private set; }

    /// <summary>Whether the skin has a mark that looking at this card clears.</summary>
    protected abstract bool IsNew { get; }

    public virtual void SetData(BaseSkinSO skin)
    {
        Data = skin;
        Node.Name = skin.ItemName;
        background.Picture = UIShopItemController.GetBackgroundCategory(skin.Category);
        UpdateCatFace();
    }

    /// <summary>A cat that is being worn cheers.</summary>
    public void UpdateCatFace()
    {
        if (Data is { } skin)
            itemImage.Show(skin, isCheering: skin.Status.IsUsing);
    }

    public void Select() => border.IsActive = true;

    public void UnSelect() => border.IsActive = false;

    void IPointerListener.WhenClicked()
    {
        if (Data is null)
            return;
        OnClick?.Invoke();
        AudioManager.Play(AudioManager.SoundID.SFX_CLICK);
    }

    protected abstract void MarkAsLookedAt(BaseSkinSO skin);

    protected override void EachFrame() => TickNewMarker();

    // The mark stays on the card until the next visit, or the player would hardly see it.
    protected override void WhenEnabled() => icoNew.IsActive = IsNew;

    void TickNewMarker()
    {
        if (Data is not { } skin || !IsNew)
            return;
        icoNew.IsActive = true;
        _newMarkerTime = Node.IsFullyVisibleFrom(Camera.View) ? _newMarkerTime + Clock.Delta : 0;
        if (_newMarkerTime >= newMarkerDuration)
            MarkAsLookedAt(skin);
    }
}
