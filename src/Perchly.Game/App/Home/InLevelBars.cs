namespace Perchly;

/// <summary>What other areas need of the level screen: its sliding bars, the icon of its moves counter, and its frost.</summary>
public sealed record InLevelBars(UIBoard Top, UIBoard Bottom, Image Clock, FreezeController Freeze);
