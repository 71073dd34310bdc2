/*
 * Builds the kit's on/off switch, check box and text field, each a node with its control, a drawn
 * ground and the parts the control refers to. The switch moves by animation: its clips address the
 * children by the names Knob and Lit, so names and tracks must change together. Switches share one
 * controller, whose two states run the same clip in opposite directions.
 */
namespace Vantry.Game;

public static partial class Kit
{
    /// <summary>
    /// Half the room the knob has in the switch: (136 - 72) / 2 = 32, so it stops flush with either
    /// end.
    /// </summary>
    private const float KnobTravel = 32;

    private static readonly AnimatorController s_switchAnimator = AnimatorController.Triggered(
        new AnimatorState(ToggleSwitch.Off, SwitchClip(from: 1, to: 0)),
        new AnimatorState(ToggleSwitch.On, SwitchClip(from: 0, to: 1)));

    /// <summary>An on/off switch whose knob slides.</summary>
    public static Toggle Switch()
    {
        var knob = Stack(Shadow(), Layer("plaque")).Named("Knob").Size(72, 72).Anchored(Anchor.Center);
        var toggle = New(nameof(Switch), new Toggle { Face = knob.Node, SinkDepth = 2 }).Size(136, 72).Solid();
        var margin = new Insets(6);
        // Lit has the margin of the sand groove, so its alpha alone turns the track from sand to
        // green.
        return toggle
            .With(Layer("groove", margin, Theme.Sand), Layer("groove", margin, Theme.Go).Named("Lit"), knob)
            .Having(new Animator { Controller = s_switchAnimator })
            .Having(new ToggleSwitch());
    }

    public static Toggle CheckBox()
    {
        var tick = Tick(44).Anchored(Anchor.Center);
        return New(nameof(CheckBox), new Toggle { Mark = tick.Node }).Size(72, 72).Solid().With(Layer("field"), tick);
    }

    /// <summary>A line for the player to type in, as wide as there is room.</summary>
    /// <param name="placeholder">Shown while the field is empty.</param>
    public static TextField Field(int characterLimit, Label? placeholder = null)
    {
        var margin = new Insets(28, 8);
        var text = Heading().Aligned(Anchor.Left).Stretched(margin);

        // A long text slides along with the caret instead.
        text.ShrinkLimit = 1;
        var field = new TextField { Label = text, Placeholder = placeholder?.Node, CharacterLimit = characterLimit };
        New(nameof(Field), field).Height(88).FillWidth().Solid().With(Layer("field"), text);
        // The hint shares the text's margin and alignment, so typing starts where the hint did.
        return placeholder is null
            ? field
            : field.With(placeholder.Tinted(Theme.SoftInk with { A = 0.6f }).Aligned(Anchor.Left).Stretched(margin));
    }

    private static AnimationClip SwitchClip(float from, float to)
    {
        const float Seconds = 0.18f;
        return new AnimationClip(
            new Track("Knob", Animated.X, (0, KnobAt(from)), (Seconds, KnobAt(to), Ease.CubicOut)),
            new Track("Lit", Animated.Alpha, (0, from), (Seconds, to)));

        // State 0 gives -32 and state 1 gives 32, from the centre the knob is anchored to.
        static float KnobAt(float state) => float.Lerp(-KnobTravel, KnobTravel, state);
    }
}
