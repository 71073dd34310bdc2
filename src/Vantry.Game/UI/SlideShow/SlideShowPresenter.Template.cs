/*
 * Builds the slide popup and fills the fields that the paging code reads. The view and event
 * holder already exist from their field initialisers, so BuildContent can put the buttons into the
 * view. Build then attaches those same two instances, which lets the view's clicks reach the
 * handlers that the presenter has subscribed.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class SlideShowPresenter
{
    public static readonly Template<SlideShowPresenter> Template = new(Build);

    private const int SlideCount = 3;

    private static SlideShowPresenter Build()
    {
        var show = Popup<SlideShowPresenter>(width: 1140, show => show.BuildContent()).GoesBackOnTapBeside();
        return show.Having(show._event).Having(show._view);
    }

    /// <summary>
    /// Numbers run from 1 to 3 while pages count from 0, so page 0 shows hint_1.
    /// </summary>
    private static T[] ForEachSlide<T>(Func<int, T> make) => [.. Enumerable.Range(1, SlideCount).Select(make)];

    private ColumnLayout BuildContent()
    {
        _selected_column = App.Resources.Sprite("Slides/dot_selected");
        _unselected_column = App.Resources.Sprite("Slides/dot");
        _slide_WhatIsHint_ja = ForEachSlide(number => App.Resources.Sprite($"Slides/hint_{number}_ja"));
        _slide_WhatIsHint_en = ForEachSlide(number => App.Resources.Sprite($"Slides/hint_{number}_en"));
        _slide_Text = ForEachSlide(number => Body($"slide_hint_{number}").FillWidth());
        _slide_Column = ForEachSlide(_ => Picture(_unselected_column));
        // The captions share one place, as do Next and OK; ChangeImage decides which is seen. The
        // English picture only stands in until then.
        return Column(
            Ribbon("slide_hint_title"),
            _slide_WhatIsHintImage = Picture(_slide_WhatIsHint_en[0]),
            Stack(_slide_Text).FillWidth().Height(136),
            Row(_slide_Column),
            Stack(_view.NextButton = SecondaryButton("slide_next"), _view.OkButton = PrimaryButton("ui_ok")),
            _view.CloseButton = CloseButton());
    }
}
