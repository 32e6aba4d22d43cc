/*
 * Fills one card of the area tab from its map and keeps its look in step with the map's state.
 * FillDataCard runs on each refresh of the tab: it sets the texts and picture, applies the state
 * through UpdateCard and binds the view button. UpdateCard lets the CardStateController choose the
 * visible view, then colours or greys the card itself.
 */
namespace Perchly;

/// <summary>A map's card: grey while it is locked, then with its progress, and at last with a way to view it.</summary>
public sealed class CardAreaUIManager : Component
{
    static readonly Color Locked = new(0.5f, 0.5f, 0.5f);

    public required GrayscaleImage imgBoardBg { get; init; }
    public required GrayscaleImage imgBoardArea { get; init; }
    public required GrayscaleImage imgRibbon { get; init; }
    public required GrayscaleImage imgBoardIndex { get; init; }

    /// <summary>The trail that leads here from the card above.</summary>
    public required Image imgLine { get; init; }

    public required Label AreaId { get; init; }
    public required Label areaName { get; init; }
    public required CardStateController CardStateController { get; init; }
    public required Color colorTextArea { get; init; }

    public ECardState cardState { get; private set; }

    /// <summary>
    /// Counts from one: index 0 gives number 1, and the coming-soon card passes the map count, so
    /// five maps give it number 6.
    /// </summary>
    public static string NumberOf(int index) => $"{Terms.Area} {index + 1}";

    public void FillDataCard(AreaMap map, ECardState state)
    {
        AreaId.Text = NumberOf((int)map.mapType);
        areaName.Term = new Term(map.areaName);
        imgBoardArea.InitData(map.areaSprite);
        UpdateCard(state);
        imgLine.SetActive(map.mapType != MapType.area_1);
        // Cards are filled again on each refresh, so the former handler is removed first;
        // otherwise one click would open the map several times.
        CardStateController.ButtonView.ClearClicked();
        CardStateController.ButtonView.Clicked += () => ClickView(map.mapType);
    }

    public void UpdateCard(ECardState state)
    {
        cardState = state;
        UpdateState(state);
        UpdateImageView(state);
    }

    public void UpdateState(ECardState state) => CardStateController.SetState(state);

    static void ClickView(MapType map) => CollectionAreaController.instance.ViewMap(map);

    void UpdateImageView(ECardState state)
    {
        var isLocked = state == ECardState.lock_state;
        AreaId.Color = imgLine.Color = isLocked ? Locked : colorTextArea;
        foreach (var image in (GrayscaleImage[])[imgBoardBg, imgBoardArea, imgRibbon, imgBoardIndex])
        {
            if (isLocked)
                image.SwitchSpriteGray();
            else
                image.SwitchSpriteWhite();
        }
    }
}
