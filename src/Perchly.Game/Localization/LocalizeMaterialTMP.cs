namespace Perchly;

/// <summary>The game's languages, in the order of <see cref="LocalizeMaterialTMP.materialTMPs"/>.</summary>
public enum ELanguageCode { en, ja, ko, de }

/// <summary>How a text looks in one language. The code is only a label: an entry is found by its position.</summary>
public sealed record MaterialTMP(ELanguageCode languageCode, TextStyle material);

/// <summary>Gives the label on its node a style for each language, as dense scripts may need another size or outline.</summary>
public sealed class LocalizeMaterialTMP : Component
{
    public static readonly Signal OnChangeLanguage = new();

    const float ApplyDelay = 0.1f;

    ELanguageCode currentLanguageCode;

    public required IReadOnlyList<MaterialTMP> materialTMPs { get; init; }

    public static ELanguageCode LanguageCode(string code) => code switch
    {
        "ja" => ELanguageCode.ja,
        "ko" => ELanguageCode.ko,
        "de-DE" => ELanguageCode.de,
        _ => ELanguageCode.en,
    };

    protected override void WhenStarted()
    {
        Listen(OnChangeLanguage, ChangeLanguage);
        ChangeLanguage();
    }

    void ChangeLanguage()
    {
        currentLanguageCode = LanguageCode(Localization.Code);
        After(ApplyDelay, UpdateMaterial);
    }

    void UpdateMaterial() => Node.Get<Label>().Style = materialTMPs[(int)currentLanguageCode].material;
}
