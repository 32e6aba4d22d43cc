using System.Text.Json;

namespace Perchly;

/// <summary>Keeps the player's progress across runs, and holds the level lists and the seasons' dates.</summary>
public sealed partial class DataMgr : Singleton<DataMgr>
{
    public const string SaveKey = "SavePlayerData";

    /// <summary>Where a record that can't be read is kept for rescue. Later ones get a number after it.</summary>
    public const string DamagedSaveKey = "SavePlayerData_damaged";

    const string LegacyFile = "/user.data";

    readonly PlayerData _savedData = new();
    readonly JsonDataService _dataSystem = new();
    bool isLoaded;

    // The stored record by the text that it was read from: each save reads it, and a damaged member is told of only once.
    (string Text, PlayerData? Record)? lastRead;

    /// <summary>Test mode: a lower level may be saved, the device's clock is trusted, and no analytics are sent.</summary>
    public static bool isTestLevel => Prefs.GetInt("IsTest") == 1;

    public PlayerDataSO PlayerData { get; } = new();

    /// <summary>The start-up load: the stored record, else the legacy file, else a new player; then the levels.</summary>
    public void LoadPlayerData()
    {
        isLoaded = true;
        if (!TryReadStored(out var stored))
        {
            StartAfresh();
        }
        else if (stored is null)
        {
            MigrateLegacyFile();
        }
        else
        {
            Log.Info("tivan: load save");
            stored.UnloadData(PlayerData);
            SaveGame();
        }
        LoadGameData();
    }

    /// <summary>Stores the live state, unless the stored record is at a higher level.</summary>
    public void SaveGame()
    {
        // Until the load the live state is a new player's, which must not replace a record or forestall a migration.
        if (!isLoaded)
            return;

        _savedData.LoadData(PlayerData);
        if (TryReadStored(out var stored) && _savedData.CurrentLevel < stored?.CurrentLevel && !isTestLevel)
        {
            Log.Error("tivan: khong save level!");
            return;
        }
        Log.Info("tivan: save game");
        Prefs.SetString(SaveKey, _savedData.ToJson());
    }

    /// <inheritdoc cref="SaveGame"/>
    public void SaveGameData_Tivan() => SaveGame();

    protected override void ClaimInstance()
    {
        base.ClaimInstance();
        if (IsDestroyed)
            return;
        Scenes.Keep(Node);
        PlayerData.PrepareOnLoad();
    }

    protected override void WhenStarted() => StartUp();

    protected override void WhenFocusChanged(bool focused) => SaveOnFocusLost(focused);

    /// <summary>False when the stored text is no record; it has then been set aside.</summary>
    bool TryReadStored(out PlayerData? record)
    {
        record = null;
        if (!Prefs.Has(SaveKey))
            return true;
        var text = Prefs.GetString(SaveKey);
        if (lastRead is { } last && last.Text == text)
        {
            record = last.Record;
            return true;
        }
        try
        {
            record = Perchly.PlayerData.FromJson(text);
            lastRead = (text, record);
            return true;
        }
        catch (JsonException error)
        {
            var key = DamagedSaveKey;
            for (var number = 2; Prefs.Has(key); number++)
                key = $"{DamagedSaveKey}_{number}";
            Prefs.SetString(key, text);
            Prefs.Delete(SaveKey);
            Log.Error($"The saved record can't be read and was set aside as \"{key}\": {error.Message}");
            return false;
        }
    }

    void MigrateLegacyFile()
    {
        if (ReadLegacyFile() is not { } legacy)
        {
            StartAfresh();
            return;
        }
        legacy.UnloadData(PlayerData);
        Log.Info("Load successfully!");
        SaveGame();
        Log.Info("tivan: SavePlayerData = " + Prefs.GetString(SaveKey));
        Log.Info("tivan: Copy Data");
    }

    PlayerData? ReadLegacyFile()
    {
        try
        {
            return _dataSystem.LoadData<PlayerData>(LegacyFile, isEncrypted: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            // The service has logged why.
            return null;
        }
    }

    void StartAfresh()
    {
        Log.Error("Could not read file! Creating new file!");
        PlayerData.InitData();
        PlayerData.UpdateData();
        SaveGame();
    }

    void StartUp()
    {
        Listen(BaseSkinSO.OnJustBought, SaveOnSkinBought);
        LoadRemoteConfig();
        After(0.5f, CheckThreeDay);
    }

    void SaveOnSkinBought(BaseSkinSO skin) => SaveGame();

    void SaveOnFocusLost(bool focused)
    {
        if (!focused)
            SaveGame();
    }
}
