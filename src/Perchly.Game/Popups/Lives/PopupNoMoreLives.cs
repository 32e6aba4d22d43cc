namespace Perchly;

/// <summary>Why the popup that offers lives is opened.</summary>
public enum NoMoreLivesState { popup_free_lives, popup_no_more_move, popup_more_lives }

/// <summary>The popup that offers lives.</summary>
public sealed class PopupNoMoreLives : Component
{
    /// <summary>Raised once the popup is open, so that it can fill itself.</summary>
    public static readonly Signal<NoMoreLivesState> OnShowPopup = new();
}
