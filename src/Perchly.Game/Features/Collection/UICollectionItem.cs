/*
 * Draws one reusable cell of the collection and equips its skin when tapped. The controller calls
 * InitData and then UpdateView for each page; UpdateView picks the cat or the sprite view and ends
 * in UpdateState, which sets the buttons, the caption and the light from the skin's Status. Use
 * equips and saves, lights this cell, and has the controller reload them all, so that the light of
 * the skin used before goes out.
 */
namespace Perchly;

/// <summary>One place on a shelf of the collection: a skin on its carpet, in the spotlight while it is in use.</summary>
public sealed class UICollectionItem : Component
{
    const float CatScale = 1.2f;

    static readonly Color LockedColor = Color.Hex(0x4D4D4D);

    /// <summary>
    /// Kept apart from the effects' nodes, because OffLight leaves those active to play their
    /// going-out animation.
    /// </summary>
    bool isEffectingLight;

    public required Image carpet { get; init; }
    public required RigView frontEffect { get; init; }
    public required RigView backEffect { get; init; }
    public required RigView catView { get; init; }

    /// <summary>Shows a branch or a theme.</summary>
    public required SkinView spriteView { get; init; }

    public required Label textState { get; init; }
    public required Button usebutton { get; init; }

    /// <summary>The whole cell, which does as <see cref="usebutton"/>.</summary>
    public required Button useButtonLarge { get; init; }

    public BaseSkinSO? Data { get; private set; }

    public void InitData(BaseSkinSO? skin) => Data = skin;

    /// <summary>Draws its skin. A cell without one hides.</summary>
    public void UpdateView()
    {
        SetActive(Data is not null);
        if (Data is null)
            return;

        // Takes off the dark tint that DrawLockedColor may have left on this cell for another
        // skin.
        Tint(Color.White);
        catView.SetActive(Data is CatSkinSO);
        spriteView.SetActive(Data is SpriteSkinSO);
        if (Data is CatSkinSO cat)
            ShowCat(cat);
        else
            spriteView.Show(Data);
        carpet.Picture = CollectionController.Instance.GetSpriteCarpet();
        UpdateState(isReload: false);
    }

    public void UpdateState(bool isReload)
    {
        if (Data?.Status is not { } status)
            return;

        var isUsed = status is { IsOwned: true, IsUsing: true };
        usebutton.SetActive(status.IsOwned && !isUsed);
        useButtonLarge.SetActive(status.IsOwned && !isUsed);
        // A reload isn't followed by CheckRow, so a caption already showing on a skin not owned
        // has to stay. A fresh draw clears it, and CheckRow puts it back where it belongs.
        textState.SetActive(isUsed || (isReload && !status.IsOwned && textState.Node.IsActive));
        if (isUsed)
            Caption(Terms.USED, Palette.Gold);

        // A fresh draw sets the light without a transition. A reload only puts out a light whose
        // skin is no longer in use, and leaves alone the one that PlayLight has just started.
        if (!isReload)
            SetLight(isUsed);
        else if (isEffectingLight && !isUsed)
            OffLight();
    }

    public void DrawLockedColor()
    {
        Tint(LockedColor);
        Caption(Terms.Locked, Color.White);
        textState.SetActive(true);
    }

    public void Use()
    {
        if (Data is null)
            return;

        // Saved at once, as the shop's inventory does, so that a crash can't undo the choice.
        DataMgr.Instance.PlayerData.EquipSkin(Data);
        DataMgr.Instance.SaveGame();
        PlayLight();
        if (Data is CatSkinSO)
        {
            catView.Play("Cheer");
            catView.Queue("Idle", loop: true);
        }
        EventTracking.LogEventEquipItem(Data.SkinID(), "collection");
        // Comes after EquipSkin, since each cell's UpdateState reads the new choice. This cell is
        // reloaded too, which hides its buttons and captions it as used.
        CollectionController.Instance.ReloadItem();
    }

    public void PlayLight()
    {
        // Switches the effect nodes on first; the idle animations it starts give way at once to
        // the ones played here.
        SetLight(true);
        backEffect.Play("on");
        backEffect.Queue("idle", loop: true);
        frontEffect.Play("light_on");
        frontEffect.Queue("light_idle", loop: true);
    }

    public void OffLight()
    {
        isEffectingLight = false;
        backEffect.Play("off");
        frontEffect.Play("light_off");
    }

    protected override void WhenCreated()
    {
        // UpdateState shows both buttons only for a skin that is owned and not in use, so Use
        // doesn't check for that itself.
        usebutton.Clicked += Use;
        useButtonLarge.Clicked += Use;
    }

    void SetLight(bool isOn)
    {
        isEffectingLight = backEffect.Node.IsActive = frontEffect.Node.IsActive = isOn;
        backEffect.Play("idle", loop: true);
        frontEffect.Play("light_idle", loop: true);
    }

    void ShowCat(CatSkinSO cat)
    {
        catView.Skin = cat.RigSkin;
        catView.Reset();
        catView.Node.SetScale(CatScale * cat.SizeRatio);
        // A cat not owned gets no animation and stays in the pose that Reset leaves.
        if (cat.Status.IsOwned)
            catView.Play("Idle", loop: true);
    }

    void Caption(Term text, Color color) => (textState.Term, textState.Color) = (text, color);

    /// <summary>
    /// Colours the hidden views as well, so a cell that changes from a cat to a branch carries no
    /// old tint over.
    /// </summary>
    void Tint(Color color) => carpet.Color = catView.Color = spriteView.Branch.Color = spriteView.Theme.Color = color;
}
