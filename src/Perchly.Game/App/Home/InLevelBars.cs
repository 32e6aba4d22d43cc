namespace Perchly;

/// <summary>What other areas need of the level screen: its sliding bars, the icons of two counters, and its frost.</summary>
public sealed record InLevelBars(UIBoard Top, UIBoard Bottom, Image Clock, Node TicketIcon, FreezeController Freeze);
