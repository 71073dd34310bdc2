namespace Vantry.Game;

// The callbacks of a popup run after its hide, when it is off the stack.
public sealed partial class GlobalCanvas
{
    /// <summary>Asks a question. The back key and a tap beside the popup cancel.</summary>
    public static CommonPopup OpenConfirm(string title, string body, Action? onOk, Action? onCancel = null)
    {
        var popup = Open(CommonPopup.ConfirmTemplate, onOk);
        (popup.Title, popup.Body, popup.OnCancel) = (title, body, onCancel);
        return popup;
    }

    /// <inheritdoc cref="OpenConfirm(string, string, Action?, Action?)"/>
    public static CommonPopup OpenConfirm(
        string title, string body, Action? onOk, Action? onCancel, string okText, string cancelText)
    {
        var popup = OpenConfirm(title, body, onOk, onCancel);
        (popup.OkText, popup.CancelText) = (okText, cancelText);
        return popup;
    }

    /// <summary>Tells something. The back key and a tap beside the popup count as OK.</summary>
    public static CommonPopup OpenMessage(string title, string body, Action? onOk = null)
    {
        var popup = Open(CommonPopup.MessageTemplate, onOk);
        (popup.Title, popup.Body) = (title, body);
        return popup;
    }

    /// <inheritdoc cref="OpenMessage(string, string, Action?)"/>
    public static CommonPopup OpenMessage(string title, string body, Action? onOk, string okText)
    {
        var popup = OpenMessage(title, body, onOk);
        popup.OkText = okText;
        return popup;
    }

    /// <summary>Asks whether gems may be spent.</summary>
    public static CommonPopup OpenGemConfirm(Action? onOk) => Open(CommonPopup.GemConfirmTemplate, onOk);

    private static CommonPopup Open(Template<CommonPopup> template, Action? onOk)
    {
        var popup = UIStack.PushPrefab(template);
        popup.OnOk = onOk;
        popup.Show();
        return popup;
    }
}
