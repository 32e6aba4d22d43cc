/*
 * Builds the wheel's popup and connects it to the code that runs it. Build makes the panel first,
 * catching the parts it needs as out variables. It then gives them to PopupFortuneWheel, which
 * opens and closes the panel, and to WheelFortune, which runs spins and prizes. The smaller
 * methods make parts of that panel, and the wheel's pieces come from a table read while building.
 */
namespace Perchly;

/// <summary>The wheel as a fairground stall: bunting, a rim of lights with ears, and a cat on the podium.</summary>
public static class WheelLayout
{
    const float TitleY = 478, AxleY = 70, PodiumY = -262, ControlsY = -470;
    const float PointerY = 262, PrizeY = 30, PrizeRadius = 160, CatX = 250, CatScale = 1.6f;
    const string HostSkin = "c1_3";

    static readonly ButtonSize SpinSize = ButtonSize.Large with { MinWidth = 310, Height = 116, TextSize = 42, Padding = 28 };

    public static Node Build(ShortcutWheel shortcut)
    {
        // Cat, wheel and prize have to share the Stage group, because WheelHost puts the cat
        // behind or in front by changing its place among its siblings. The prize starts hidden and
        // takes turns with the wheel: Claim swaps them one way, CheckSpinCount the other.
        var panel = Dimming.Panel("PopupFortuneWheel",
            Group(Make(new RigView(Rigs.Bunting)).As(out var bunting)).CenteredOn(Anchor.Center, y: TitleY - Space.Huge),
            Image(Art.Wheel.Stand).CenteredOn(Anchor.Center, y: PodiumY + Space.Medium),
            Group(
                Make(new RigView(Rigs.Cat, HostSkin) { BlendTime = 0.1f })
                    .CenteredOn(Anchor.Center, CatX, PodiumY).Scaled(CatScale).As(out var cat),
                Wheel(out var face, out var lights).CenteredOn(Anchor.Center, y: AxleY).As(out var wheel),
                Prize(out var prize).CenteredOn(Anchor.Center, y: PrizeY).Hidden().As(out var prizePanel))
            .Named("Stage").Into(new WheelHost { cat = cat, lights = lights }).As(out var host),
            Ribbon(Terms.wheel_title, Art.Ui.RibbonPurple).CenteredOn(Anchor.Center, y: TitleY).With(new ZoomInOnEnabled()),
            Column(Space.Small,
                Row(Space.Medium,
                    VideoButton("", SpinSize).Named("SpinWheel").As(out var spin),
                    Button("", ButtonStyle.Offer, SpinSize).Named("SpinForTicket").Holding(TicketPrice()).As(out var forTicket)),
                Stack(Line("", TextStyle.Number).Named("FreeIn").As(out var countdown)).Height(IconSize.Small))
            .CenteredOn(Anchor.Center, y: ControlsY).As(out var controls),
            Row(Space.Large,
                CurrencyBarLayout.Tickets().Receiving(TargetType.wheel_board_ticket).As(out var tickets),
                CurrencyBarLayout.Coins().Receiving(TargetType.wheel_board_coin).As(out var coins))
            .At(Anchor.TopLeft, Space.Large, -Space.Large),
            CloseButton().Named("CloseWheel").At(Anchor.TopRight, -Space.Medium, -Space.Small).As(out var close));

        var popup = new PopupFortuneWheel { panel = panel, background = bunting, controls = controls };
        // Hide rather than ForceHide, so that closing by hand also raises the signal for the
        // tutorial or for home's next popup.
        close.Clicked += popup.Hide;
        return Group(Depth.FeaturePopups.Canvas("Wheel", panel).With(popup, new WheelFortune
        {
            wheel = face,
            shortcut = shortcut,
            countdown = countdown,
            btnMain = spin,
            btnTicket = forTicket,
            btnClose = close,
            spinPanel = wheel,
            host = host,
            rewardPanel = prizePanel,
            reward = prize,
            coinBar = coins,
            ticketBar = tickets,
        }));
    }

    /// <summary>
    /// The same array feeds the pictures and the PickerWheel, so the index it draws is the picture
    /// that stops at the pointer. Only the Face turns; lights, hub and pointer are its siblings and
    /// stay still.
    /// </summary>
    static Node Wheel(out PickerWheel face, out RigView lights)
    {
        var pieces = Content.ReadTable<WheelPiece[]>("catalogue/wheel.json");
        return Group(
            Image(Art.Wheel.Face).Named("Face").Holding(Each(pieces.Index(), at => Piece(at.Item, at.Index, pieces.Length)))
                .Into(new PickerWheel { wheelPieces = pieces }).As(out face),
            Make(new RigView(Rigs.WheelLights)).As(out lights),
            Image(Art.Wheel.Hub),
            Image(Art.Wheel.Pointer).CenteredOn(Anchor.Center, y: PointerY))
        .With(new ZoomInOnEnabled { duration = 0.4f });
    }

    /// <summary>
    /// With 8 pieces, index 2 is turned by -360 × 2 / 8 = -90 degrees, and PickerWheel adds about
    /// 90 to its whole turns to bring it to the pointer.
    /// </summary>
    static Node Piece(WheelPiece piece, int index, int count) =>
        Group(Reward(piece.Icon, piece.Label, size: 92).CenteredOn(Anchor.Center, y: PrizeRadius)).Rotated(-360f * index / count);

    /// <summary>
    /// Claim puts the won piece's picture and label in place of the ones given here.
    /// </summary>
    static Node Prize(out IconPart prize) =>
        Group(Spotlight(420, RewardTile(Art.Icons.Gift, "", Art.Ui.CardGold, size: 260).Named("WheelPrize").As(out prize)))
            .With(new ZoomInOnEnabled { duration = 0.4f });

    /// <summary>
    /// The printed 1 matches the single ticket that SpinWithTicket and TakeTwice each take, so the
    /// three must change together.
    /// </summary>
    static Node TicketPrice() =>
        Stack(Amount(Art.Icons.Ticket, "1", IconSize.Small)).Padded(new Insets(Space.Small, 0, Space.Medium, Space.Tiny))
            .Backed(Art.Ui.Pill).CenteredOn(Anchor.Top, y: Space.Tiny);
}
