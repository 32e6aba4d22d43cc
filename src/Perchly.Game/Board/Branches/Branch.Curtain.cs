namespace Perchly;

// Revealing the cats of a hidden level, and the curtain that covers them in place of boxes for players in Japanese.
public sealed partial class Branch
{
    /// <summary>The distance between slots that the curtain is drawn for.</summary>
    const float CurtainSpacing = 80 * Camera.ArtScale;

    string currentStateCurtain = "";

    public static bool UsesCurtains => Localization.Code == "ja";

    public required RigView animHiddenJapanes { get; init; }

    /// <summary>Reveals the top cat and those of its kind directly below it.</summary>
    public void UpdateBranchHidden()
    {
        // What is on the board decides, since the language can change in the middle of a level.
        var hasCurtain = animHiddenJapanes.Node.IsActive;
        foreach (var cat in TopOfOneKind().Where(cat => cat.IsHidden))
        {
            if (hasCurtain)
                cat.SetHiddenCurtain(false);
            else
                cat.SetHiddenBox(isHidden: false, isInit: false);
        }
        if (hasCurtain)
            UpdateStateCurtain();
    }

    public void UpdateStateCurtain() => SetAnimCurtain(Cats.Count(cat => cat.IsHidden));

    public void SetAnimCurtain(int numberCatHidden)
    {
        var state = StateCurtainAnim(numberCatHidden);
        var isUp = animHiddenJapanes.Node.IsActive;
        if (state == currentStateCurtain || (numberCatHidden == 0 && !isUp))
            return;

        currentStateCurtain = state;
        animHiddenJapanes.SetActive(true);
        var play = animHiddenJapanes.Play(state);
        if (numberCatHidden == 0)
            play.Completed += ForceHideCurtain;
        else if (!isUp && numberCatHidden < MaxSpace - 1)
            play.StartAt(play.Length);
    }

    public string StateCurtainAnim(int numberCatHidden)
    {
        var variant = spriteRenderer.Node.Scale.Y == 1 ? "" : "_2";
        return numberCatHidden switch
        {
            2 => "Curtain_open1",
            1 => $"Curtain_open2{variant}",
            0 => $"Curtain_open3{variant}",
            _ => "Idle",
        };
    }

    public void ForceHideCurtain()
    {
        animHiddenJapanes.SetActive(false);
        currentStateCurtain = "";
    }

    void FitCurtain(float spacing)
    {
        animHiddenJapanes.Node.LocalPosition = SpawnLocalPosition[0];
        animHiddenJapanes.Node.Scale = new Vector2(spacing / CurtainSpacing, BoardFit.Scale);
    }
}
