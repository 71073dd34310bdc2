/*
 * Takes the player from the title to the asset download through a chain of server calls. Each Send
 * gets a function that reads the reply and returns the next step, or null when there is none to
 * take. Registration fetches the tables and then keeps the account; login goes through OnNext,
 * which picks what is still open: tables, an unsettled purchase, dropped items, or else the move
 * to the download. A step that returns to OnNext must have settled its own condition, or it would
 * be chosen again.
 */
using System.Text.Json;
using Replies = Vantry.Game.ApiResponseSchema;
using Requests = Vantry.Game.ApiRequestSchema;

namespace Vantry.Game;

// The start-up chain. Each step starts the next once it has succeeded; any failure leaves the title waiting for a tap.
public sealed partial class TitlePresenter
{
    /// <summary>
    /// A modulus, not a count of digits: user 1234567 gets 4567 in the default name.
    /// </summary>
    private const int NameDigits = 10000;

    private static UserData User => UserData.Instance;

    private static void Adopt(Replies.Difinition.Asset assets)
    {
        if (UserAssetBundleData.Instance.UpdateManifestFromApiResponse(assets))
            UserAssetBundleData.Instance.Save();
    }

    private static void Adopt(Replies.Difinition.VirtualCurrency gems) => User.ResourceData.SetGems(gems);

    private void SendRegisterApi() => Send(ApiRequest.Create(ApiType.Register, new Requests.RegisterApi()), reply =>
    {
        // Nothing is taken over from a reply that lacks the password or the assets.
        if (reply.DeserializeResponse<Replies.RegisterApi>() is not { password.Length: > 0, asset: not null } account)
            return null;

        Adopt(account.asset);
        LoginChecker.Instance.SaveLoginTime();
        MasterData.Instance.ResetUpdatedTime();

        // The account is kept only once there are tables to set its save up from.
        return () => SendDatatableApi(onCompleted: () => KeepAccount(account.user_id, account.password));
    });

    /// <summary>
    /// Runs as the callback of SendDatatableApi, so the tables are in by now. The save follows the
    /// repair, so that the repaired data is what gets stored.
    /// </summary>
    private void KeepAccount(int userId, string password)
    {
        User.UpdateUser(userId, password);
        User.UpdatePlayerName(LocalizedString.ReplaceWithKey("default_user_name_prefix", "id", userId % NameDigits));
        UserDataValidator.ValidateAndRepair();
        User.Save();
        ExternalSdk.Ad.Init();
        TransitionToAssetDownload();
    }

    private void SendLoginApi() => Send(ApiRequest.Create(ApiType.Login, new Requests.LoginApi(User)), reply =>
    {
        if (reply.DeserializeResponse<Replies.LoginApi>() is not { virtual_currency: { } gems, asset: { } assets })
            return null;

        Adopt(gems);
        Adopt(assets);
        UserData.ShouldUpdateAsset = false;
        // Descriptors from before this login would still match by name, and could add dependencies
        // that the new asset list has outdated.
        GlobalCanvas.AssetBundleSizeChecker.Reset();
        LoginChecker.Instance.SaveLoginTime();
        return OnNext;
    });

    private void OnNext()
    {
        // The tables come first, so that the steps below run with them loaded.
        if (!MasterData.HasData || UserData.ShouldUpdateDatatable)
            SendDatatableApi(OnNext);
        else if (VirtualCurrencyTransactionData.Instance.HasTransaction)
            SendRestoreVirtualCurrencyDecrementTransaction();
        else if (User.DroppedItem.HasDroppedItems)
            ApplyDroppedItemToUserData();
        else
            TransitionToAssetDownload();
    }

    private void SendDatatableApi(Action onCompleted)
    {
        // Read once, so that the tables are filed under the language they were asked for in, even
        // if it changes before the reply.
        var suffix = Language.Current;
        Send(ApiRequest.Create(ApiType.Datatable, new() { ["suffix"] = suffix }), reply =>
        {
            try
            {
                var tables = reply.DeserializeResponse<Replies.DatatableApi>();
                MasterData.Instance.UpdateFromApiResponse(tables ?? new(), suffix);
            }
            catch (JsonException)
            {
                return null;
            }

            // Going on without the settings would only ask for them again, without end.
            if (!MasterData.HasData)
                return null;

            UserChallengeNotificationData.Instance.Initialize(User.CreateActiveChallenges());
            // Cleared only here, so a reply that cannot be parsed leaves it set and a later OnNext
            // asks again.
            UserData.ShouldUpdateDatatable = false;
            return onCompleted;
        });
    }

    /// <summary>Asks whether the journal's purchase was paid for. Unanswered, it stays for the next start.</summary>
    private void SendRestoreVirtualCurrencyDecrementTransaction() => Send(
        ApiRequest.Create(ApiType.RestoreDecrementVirtualCurrency),
        reply =>
        {
            // A reply without a dictionary and one without the key both stop here. A value that is
            // not a string goes on, and counts as another purchase.
            if (reply.DeserializeResponseToDictionary()?.TryGetValue("transaction_id", out var lastSpend) is not true)
                return null;

            var journal = VirtualCurrencyTransactionData.Instance;
            // The same id means that the server's last spend is the one in the journal, so it is
            // applied. With any other id the journal is closed without applying it.
            if (lastSpend is string id && id == journal.TransactionGUID)
            {
                User.ApplyVCTransaction();
            }
            else
            {
                journal.FinishTransaction();
                journal.Save();
            }

            return OnNext;
        },
        afterError: TransitionToAssetDownload);

    /// <summary>Hands over what an interrupted visit left. Gems wait until the server has credited them.</summary>
    private void ApplyDroppedItemToUserData()
    {
        // Read before the handover, because the rest of the method depends on how many gems were
        // waiting at this point.
        var total = User.DroppedItem.TotalGem;
        User.ReceiveDroppedItems();
        if (total <= 0)
            User.DroppedItem.RemoveGem();
        User.Save();

        // With 30 gems a credit is sent, or, while a refused one is waiting, the chain goes
        // straight to the download. With none it returns to OnNext.
        if (total > 0 && !RefusedGemCredit.IsWaiting)
            SendIncrementVirtualCurrencyApi(total);
        else if (total > 0)
            TransitionToAssetDownload();
        else
            OnNext();
    }

    /// <summary>
    /// A refusal is passed to RefusedGemCredit.Settle with the same amount: true moves on to the
    /// download, false gives no next step.
    /// </summary>
    private void SendIncrementVirtualCurrencyApi(int amount)
    {
        const VirtualCurrencyIncrementType Source = VirtualCurrencyIncrementType.Drop;
        var credit = new Requests.IncrementVirtualCurrencyApi { amount = amount, increment_type = Source };
        Send(ApiRequest.Create(ApiType.IncrementVirtualCurrency, credit), reply =>
        {
            // The status alone says that they were credited, so they must not be sent again.
            User.DroppedItem.RemoveGem();
            User.Save();
            ExternalSdk.Tracking.TrackGemEarn(Source, freeAmount: amount, paidAmount: 0);
            // The gems are already off the drop and saved, so a reply without a balance stops the
            // chain but leads to no second credit.
            if (reply.DeserializeResponse<Replies.IncrementVirtualCurrencyApi>()?.virtual_currency is not { } gems)
                return null;

            Adopt(gems);
            return OnNext;
        },
        whenRefused: reply => RefusedGemCredit.Settle(reply, amount) ? TransitionToAssetDownload : null);
    }
}
