namespace Perchly;

public sealed partial class ExtraGameController
{
    // Screens and bars. A flag asks the bar to wait a moment before it slides in.
    public static readonly Signal OnShowExtraGame = new(), OnHideExtraGame = new();
    public static readonly Signal<bool> OnShowHomeTop = new(), OnShowHomeBot = new();
    public static readonly Signal OnHideHomeTop = new(), OnHideHomeBot = new();

    // Buying and building. Positions are in the world.
    public static readonly Signal<Vector2> OnStarBought = new(), OnPlayEffectBuild = new();
    public static readonly Signal<AreaType> OnBuildArea = new();
    public static readonly Signal OnGetMoreCoin = new(), OnCatCheer = new(), OnShowTutBuild = new();
    public static readonly Signal OnUpdateProgress = new(), OnUpdateNotiProgress = new();

    // Finishing a map, and moving on to the one of the given index.
    public static readonly Signal OnPlayEffectMapComplete = new(), OnPlayEffectAreaComplete = new(), OnBuildComplete = new();
    public static readonly Signal<int> OnCreateLevel = new();

    /// <summary>Whether the map has been cleaned, and its backgrounds before and after.</summary>
    public static readonly Signal<bool, Picture, Picture> OnChangeBackground = new();

    /// <summary>Icons to fly: their picture, their target, where they start and how many there are.</summary>
    public static readonly Signal<Picture, TargetType, Vector2, int> OnItemBought = new(), OnHandBought = new();

    // The area tab.
    public static readonly Signal OnUpdateAreaTab = new(), OnShowCollectionAreaTop = new(), OnHideCollectionAreaTop = new();
    public static readonly Signal<MapType> OnChangeBackgroundAreaView = new();
    public static readonly Signal OnHideBackgroundAreaView = new();
}
