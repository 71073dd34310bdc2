using Microsoft.Extensions.Logging;

namespace Vantry.Game;

public sealed partial class GlobalCanvas
{
    // So that the loading view never just flashes.
    private const float ShortestLoadSeconds = 0.5f;

    /// <summary>True until the new scene is active; its loading view stays up for longer.</summary>
    public static bool IsTransitioning
    {
        get => Instance._isTransitioning;
        set => Instance._isTransitioning = value;
    }

    public static bool IsCurrentScene(string sceneName) => App.Scenes.Active.Name == sceneName;

    public static bool ExistLoading() => Instance._loadingView is not null;

    /// <summary>Sets what runs, once, just before the next scene change or puzzle start.</summary>
    public static void RegisterOnTransitionActioon(Action? onTransition) => Instance._onBeforeTransition = onTransition;

    /// <summary>
    /// Changes the scene behind a new loading view, in place of any change under way. The new scene calls
    /// <see cref="HideLoading"/> when it is ready.
    /// </summary>
    public static void Transition(string sceneName, Action? onTransitionFinished = null)
    {
        var loading = LoadingView.Template.Instantiate(Instance.Node);
        Instance.StartTransition(loading, showAnimation: true, sceneName, onTransitionFinished);
    }

    /// <summary>Changes the scene behind a loading view that is up already.</summary>
    public static void Transition(LoadingView loading, string sceneName, Action? onTransitionFinished = null) =>
        Instance.StartTransition(loading, showAnimation: false, sceneName, onTransitionFinished);

    /// <summary>Hides and destroys the loading view. Without one, it calls back at once.</summary>
    public static void HideLoading(Action? onHideFinished = null)
    {
        if (Instance._loadingView is not { } loading)
        {
            onHideFinished?.Invoke();
            return;
        }

        loading.OnPostHide += () =>
        {
            // A transition may have put up another view in the meantime.
            if (Instance._loadingView == loading)
                Instance._loadingView = null;
            App.Guard(onHideFinished);
            loading.Node.Destroy();

            // The change is over, down to the picture that the view faded away as: its memory goes back too.
            App.ReleaseMemory();
        };
        loading.Hide();
    }

    private static IEnumerator<Wait> Cover(LoadingView loading, bool showAnimation, LoadingView? replaced)
    {
        try
        {
            if (!showAnimation)
                yield break;

            loading.Show();
            yield return Wait.NextFrame;
            yield return new WaitUntilAnimationFinished(loading.Animator);
        }
        finally
        {
            // Only now, so that the scene does not show through between the two.
            if (replaced != loading)
                replaced?.Node.Destroy();
        }
    }

    private static IEnumerator<Wait> Load(string sceneName)
    {
        var load = App.Scenes.Load(sceneName);
        load.AllowActivation = false;
        yield return Wait.Seconds(ShortestLoadSeconds);
        // The pictures that the scene showed when it was last here are cut on other threads meanwhile: drawn before
        // they are ready, its first frame would wait for them.
        yield return Wait.Until(() => load.Progress >= SceneLoad.ReadyProgress && !App.IsCuttingAhead);
        load.AllowActivation = true;
        yield return load;
        App.Log.LogInformation("Entered the scene {Name}.", sceneName);
    }

    private void StartTransition(LoadingView loading, bool showAnimation, string sceneName, Action? onFinished)
    {
        _transitionRoutine?.Stop();
        RunBeforeTransition();
        _transitionRoutine = StartRoutine(ChangeScene(loading, showAnimation, sceneName, onFinished));
    }

    private void RunBeforeTransition()
    {
        var action = _onBeforeTransition;
        _onBeforeTransition = null;
        App.Guard(action);
    }

    private IEnumerator<Wait> ChangeScene(LoadingView loading, bool showAnimation, string sceneName, Action? onFinished)
    {
        var replaced = _loadingView;
        (_loadingView, _onBack, _isTransitioning) = (loading, null, true);
        yield return Wait.For(Cover(loading, showAnimation, replaced));

        _uiStack.Clear(invokeCallback: false);
        yield return Wait.For(Load(sceneName));
        _uiStack.UpdateCamera();

        // The callback may start the next transition, which must not be marked as over.
        var thisTransition = _transitionRoutine;
        App.Guard(onFinished);
        if (_transitionRoutine == thisTransition)
            (_transitionRoutine, _isTransitioning) = (null, false);
    }
}
