/*
 * Requests offerwall content by placement name and tells the requester what becomes of it.
 * RequestPlacement files an entry in Pending, at most one for a name, and the offerwall's events,
 * attached in InitOfferwall, find it again by the placement's name. Ready content is shown at once
 * if autoShowContent was set, otherwise on a call to ShowPlacementContent. A failure or a
 * dismissal removes the entry, which frees the name for another request.
 */
namespace Vantry.Game;

public static partial class ExternalSdk
{
    public static partial class Ad
    {
        public const string OfferwallPlacementName = "OpenOfferwall";

        /// <summary>What has become of a request for a placement.</summary>
        public enum RequestFlag
        {
            RequestFailure,
            RequestSuccess,
            ContentOpened,
            ContentClosed,
        }

        private static Dictionary<string, OfferwallRequest> Pending => s_offerwallPlacements.Value;

        /// <inheritdoc cref="RequestPlacement"/>
        public static bool RequestOfferwall(Action<RequestFlag>? onResult, bool autoShowContent) =>
            RequestPlacement(OfferwallPlacementName, onResult, autoShowContent);

        /// <inheritdoc cref="ShowPlacementContent"/>
        public static bool ShowOfferwall() => ShowPlacementContent(OfferwallPlacementName);

        public static void ClearOfferwallRequest() => ClearPlacementRequest(OfferwallPlacementName);

        /// <returns>False when the offerwall is not connected, or a request for the placement is pending.</returns>
        public static bool RequestPlacement(string placementName, Action<RequestFlag>? onResult, bool autoShowContent)
        {
            if (!Offerwall.IsConnected || Pending.ContainsKey(placementName))
                return false;

            var placement = new OfferwallPlacement(placementName);
            Offerwall.RequestContent(placement);
            Pending[placementName] = new OfferwallRequest(onResult, placement, autoShowContent);
            return true;
        }

        /// <returns>False when nothing was requested, or its content is not ready.</returns>
        public static bool ShowPlacementContent(string placementName)
        {
            if (!Pending.TryGetValue(placementName, out var request) || !request.placement.IsContentReady)
                return false;

            Offerwall.ShowContent(request.placement);
            return true;
        }

        /// <summary>
        /// Only the entry is dropped: later events for the placement find nothing in Pending, so
        /// its callback hears no more. An unknown name is ignored.
        /// </summary>
        public static void ClearPlacementRequest(string placementName) => Pending.Remove(placementName);

        /// <summary>Tells whoever requested a placement, if anyone still waits for it.</summary>
        /// <param name="delete">Whether that ends the request.</param>
        public static void InvokePlacementCallback(OfferwallPlacement placement, RequestFlag flag, bool delete)
        {
            if (!Pending.TryGetValue(placement.Name, out var request))
                return;

            // The entry is still in Pending while the callback runs, so the callback can show the
            // content, but a new request for the same name is refused until it returns.
            request.callback?.Invoke(flag);
            if (delete)
                ClearPlacementRequest(placement.Name);
        }

        private static void InitOfferwall()
        {
            // The user id comes from the save, so there is nothing to connect with before one
            // exists.
            if (!UserData.Exist || Offerwall.IsConnected)
                return;

            Offerwall.WritesDebugOutput = false;
            SetOfferwallUser();
            Offerwall.Connect(Settings.OfferwallSdkKey);
            // Init can run again before the connection stands. Connect is then repeated, but a
            // second set of handlers would call each requester twice.
            if (s_listensToOfferwall.Value)
                return;

            s_listensToOfferwall.Value = true;
            // The user id was set before Connect and is set once more when the connection is made.
            Offerwall.Connected += SetOfferwallUser;
            Offerwall.RequestSucceeded += Relay(RequestFlag.RequestSuccess, delete: false);
            Offerwall.ContentReady += OnContentReady;
            Offerwall.ContentShown += Relay(RequestFlag.ContentOpened, delete: false);
            Offerwall.ContentDismissed += Relay(RequestFlag.ContentClosed, delete: true);
            Offerwall.RequestFailed += Relay(RequestFlag.RequestFailure, delete: true);
        }

        /// <summary>
        /// Makes a handler with its flag and delete fixed, so one method serves four events.
        /// </summary>
        private static Action<OfferwallPlacement> Relay(RequestFlag flag, bool delete) =>
            placement => InvokePlacementCallback(placement, flag, delete);

        private static void SetOfferwallUser() => Offerwall.SetUserId(Text(UserData.Instance.ID));

        private static void OnContentReady(OfferwallPlacement placement)
        {
            if (Pending.TryGetValue(placement.Name, out var request) && request.autoShowContent)
                ShowPlacementContent(placement.Name);
        }

        private readonly record struct OfferwallRequest(
            Action<RequestFlag>? callback, OfferwallPlacement placement, bool autoShowContent);
    }
}
