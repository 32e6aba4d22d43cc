/*
 * Builds the node tree of the area tab and hands its nodes to the components that run it. Build
 * makes the background, the scrolling column and the hidden room view, then passes them to a
 * CollectionAreaController, with AreaCard as the factory that it calls once for each map. Each
 * card gets a trail, a frame and one view for each state, and its texts stay empty until the card
 * is filled. Nodes that a component must refer to are caught through As or out parameters while
 * the tree is being built.
 */
namespace Perchly;

/// <summary>The area tab: the rooms as a trail of framed pictures.</summary>
public static class AreaTabLayout
{
    const float PictureWidth = 600, PictureHeight = 340, TopBarRoom = 132, NameWidth = 440, NameScale = 0.85f;

    /// <summary>From the tab's own area to the whole screen.</summary>
    static readonly Insets BehindTabBar = new(Bottom: -HomeLayout.TabBarHeight);

    public static Node Build()
    {
        // The column starts with the coming-soon card alone. CreateCards later adds the map cards
        // to this same node and moves this one after them, so it ends the trail.
        var cards = Column(Space.None, ComingSoon().As(out var comingSoon)).Padded(Space.Small, Space.Large);
        return Group(
            Backdrop(Art.Home.TabBackground).Stretched(BehindTabBar).As(out var background),
            VerticalScroll(cards).Stretched(new Insets(Top: TopBarRoom)).Named("AreaCards").As(out var list),
            View(out var close).As(out var view))
        .With(new CollectionAreaController
        {
            list = list,
            parentCard = cards,
            cardAreaPrefab = AreaCard,
            cardComingSoon = comingSoon,
            panelView = view,
            btnClose = close,
            bg = background,
        });
    }

    static MapViewController View(out Button close)
    {
        (Node Room, Node Cat)[] rooms = [.. Room.All.Select(room => (RoomLayout.Finished(room, out var cat).Hidden(), cat))];
        // Rooms are built in Room.All order, so a MapType indexes both Areas and cats. They come
        // from an array already filled: a lazy query would run RoomLayout.Finished once for each
        // list and pair the cats with other nodes.
        Node[] areas = [.. rooms.Select(view => view.Room)];
        return (Depth.ExtraGame + 1).Canvas("Room view",
            Group(areas),
            CloseButton().Named("CloseRoomView").At(Anchor.TopRight, -Space.Large, -Space.Large).As(out close))
        .Stretched(BehindTabBar).Hidden()
        .Into(new MapViewController { Areas = areas, cats = [.. rooms.Select(view => view.Cat)] });
    }

    static CardAreaUIManager AreaCard()
    {
        var picture = Make(new Image { Fit = ImageFit.Cover }).Stretched();
        var name = Ribbon("", width: NameWidth).Scaled(NameScale).CenteredOn(Anchor.Top, Space.Huge * 2, -Space.Medium);
        // The name and the state views are held by the frame, outside the Mask that holds the
        // picture, so its rounded corners don't cut them.
        var frame = Frame(out var number, picture).Holding(name, States().As(out var states));
        return Column(Space.None, Trail().As(out var trail), frame).Named("AreaCard").Into(new CardAreaUIManager
        {
            imgBoardBg = Greyable(frame),
            imgBoardArea = Greyable(picture),
            imgRibbon = Greyable(name),
            imgBoardIndex = Greyable(number),
            imgLine = trail,
            AreaId = number.Label,
            areaName = name.Label,
            CardStateController = states,
            colorTextArea = Palette.Cocoa,
        });
    }

    static CardStateController States()
    {
        CardStateBase[] views =
        [
            Icon(Art.Icons.Lock, IconSize.Large).Into(new CardStateBase(ECardState.lock_state)),
            Bar(NameWidth).As(out var bar).At(Anchor.Bottom, y: Space.Huge).Into(new CardStateProgress { imageFill = bar }),
            Button(Terms.room_view, size: ButtonSize.Small).Named("ViewRoom").At(Anchor.BottomRight, -Space.Large, 40)
                .As(out var view).Into(new CardStateBase(ECardState.complete_state)),
        ];
        // All views start hidden, and SetState turns on the one whose cardState matches. Their
        // order in the array doesn't matter, but each state needs its own view.
        return Group(Each(views, state => state.Hidden())).Stretched()
            .Into(new CardStateController { stateCardAreas = views, ButtonView = view });
    }

    static TextPart ComingSoon() =>
        Column(Space.None,
            Trail(),
            Frame(out var number,
                Make(new Image(Art.Themes.Theme0Default) { Fit = ImageFit.Cover }).Stretched(),
                Line(Terms.COMING_SOON, TextStyle.Title).Width(DialogContentWidth).CenteredOn(Anchor.Center, y: 76),
                Image(Art.Branches.Branch0Default, width: 720).CenteredOn(Anchor.Center, y: -128),
                Group(CatWindow.Cat("c5_1", "sleep", x: 0, size: 1.6f)).CenteredOn(Anchor.Center, y: -108)))
        .Named("ComingSoonCard").Into(new TextPart { Label = number.Label });

    static Node Frame(out TextPart number, params Node[] picture)
    {
        number = Stack(Line("", TextStyle.Strong.Sized(28)).Fill().As(out var label))
            .Padded(new Insets(16, 2, 16, 4)).Backed(Art.Ui.Pill).Sized(160, Art.Ui.Pill.Size.Y)
            .At(Anchor.TopLeft, Space.Medium, Space.Small).Into(new TextPart { Label = label });
        return Card(Art.Ui.CardGold, Make(new Mask { CornerRadius = Space.Medium }, picture).Sized(PictureWidth, PictureHeight))
            .Holding(number);
    }

    static Image Trail() => Image(Art.Extra.PawTrail, tint: Palette.Cocoa);

    /// <summary>
    /// Takes the picture that the node's Image has at this moment, so the node must carry an Image.
    /// The area picture has none yet, and is given its map's picture through InitData.
    /// </summary>
    static GrayscaleImage Greyable(Node image) => image.Into(new GrayscaleImage { spriteWhite = image.Get<Image>().Picture });
}
