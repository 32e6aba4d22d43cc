/*
 * Runs one chain after the start: a second's wait, StartInit to load the lists and ask for the
 * device's id, TakeId to keep it, half a second more, then CheckRestore to apply matching entries
 * and save. An empty _advertisingId means that no id was obtained, and ends the chain with nothing
 * applied or saved.
 */
using System.Text.Json;

namespace Perchly;

/// <summary>Gives lost progress back, once, to a device that the remote configuration names by its advertising id.</summary>
public sealed class AdvertisingManager : Component
{
    const float StartDelay = 1, IdTimeout = 1, RestoreDelay = 0.5f;

    readonly AdvertisingData _advertisingData = new();
    string _advertisingId = "";

    public static Node Build() => Make(new AdvertisingManager()).Named("Progress restore");

    public void StartInit()
    {
        try
        {
            _advertisingData.LoadRemoteConfig(AdvertisingData.Parse(RemoteConfigHelper.GetValueString("user_advertising_ids")));
            _advertisingData.LoadData();
        }
        catch (JsonException error)
        {
            // Going on with half of the lists would forget what has been applied, and later apply it again.
            Log.Error($"A list of progress restores can't be read, so none is applied: {error.Message}");
            return;
        }

        var isLate = false;
        // The timer only marks an answer as late; it does not cut the wait short. A failed,
        // cancelled or late request hands TakeId an empty id, and Result is read only after
        // success, as it would throw otherwise.
        Tween.DelayedCall(IdTimeout, () => isLate = true);
        OutsideServices.Current.Device.GetAdvertisingIdAsync()
            .ContinueOnMainThread(request => TakeId(request.IsCompletedSuccessfully && !isLate ? request.Result : ""));
    }

    public void CheckRestore()
    {
        if (_advertisingId == "")
            return;
        foreach (var info in _advertisingData.advertisingInfos)
        {
            if (info.advertisingId == _advertisingId && !info.restoreDone)
                Apply(info);
        }
        // The marks are stored first: in the other order, a stop between the two saves could grant
        // the same restore again.
        _advertisingData.SaveData();
        DataMgr.Instance.SaveGame();
    }

    protected override void WhenStarted() => ScheduleInit();

    static void Apply(AdvertisingInfo info)
    {
        var player = DataMgr.Instance.PlayerData;
        if (player.CurrentLevel < info.level)
        {
            player.CurrentLevel = info.level;
            HomeController.Existing?.UpdateUIDifficulty();
            Log.Info($"tivan: restore level = {info.level}");
        }
        if (player.CurrentCoin < info.coin)
        {
            player.AddCoinImmediately(info.coin);
            player.MatchCoin();
            Log.Info($"tivan: restore coin = {info.coin}");
        }
        if (player.CurrentTicket < info.ticket)
        {
            player.AddTicketImmediately(info.ticket);
            player.MatchTicket();
            Log.Info($"tivan: restore ticket = {info.ticket}");
        }
        // Set even when the player already had as much, so the entry is not tried again later.
        info.restoreDone = true;
    }

    void ScheduleInit() => After(StartDelay, StartInit);

    void TakeId(string id)
    {
        Log.Info("advertisingId = " + id);
        // White space is stripped from the device's id only, so an id in the list must have none
        // to match.
        _advertisingId = string.Concat(id.Where(character => !char.IsWhiteSpace(character)));
        After(RestoreDelay, CheckRestore);
    }
}
