namespace Perchly;

/// <summary>What the home screen needs of the level screen: the bars that it slides, and the icon of the moves counter.</summary>
public sealed record InLevelBars(UIBoard Top, UIBoard Bottom, Image Clock);
