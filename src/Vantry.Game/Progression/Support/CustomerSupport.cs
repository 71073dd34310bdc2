/*
 * Joins the support menu's view, presenter and event into one screen, and passes Open on to the
 * presenter.
 */
namespace Vantry.Game;

/// <summary>The title screen's support menu.</summary>
public sealed class CustomerSupport : ScreenGroup<CustomerSupportPresenter, CustomerSupportView, CustomerSupportEvent>
{
    public static readonly Template<CustomerSupport> Template =
        TemplateOf<CustomerSupport>(CustomerSupportView.Template);

    public void Open() => Presenter.Open();
}
