namespace Vantry.Game;

// The result sequence: the opening animation over the screen, then the result window.
public sealed partial class LotteryPresenter
{
    /// <summary>From the animation scene's load to the result window, and from there to the scene's end.</summary>
    private const float ResultDelay = 1.8f, SceneLinger = 0.6f;

    /// <param name="onCloseResult">Runs when the result window has been popped.</param>
    private IEnumerator<Wait> ShowResult(List<LotteryResultData> items, Action? onCloseResult)
    {
        var blocked = true;
        Scene? scene = null;
        GlobalCanvas.AddBlocker(ignoreBackKey: true);
        try
        {
            if (_animationBundle is null)
            {
                var cache = AssetBundleCache.Instance;
                if (!cache.Exist(AssetBundleName.LotteryAnimation))
                    yield return Wait.For(cache.LoadAssetBundle(AssetBundleName.LotteryAnimation));
                _animationBundle = cache.GetSharedReference(AssetBundleName.LotteryAnimation);
            }

            var load = _animationBundle?.Value is { SceneNames: [var name, ..] } bundle ? bundle.LoadScene(name) : null;
            if (load is not null)
            {
                _canGoBack = false;
                yield return load;
                scene = load.Scene;
            }

            blocked = false;
            Unblock();
            if (scene?.Root.Children is [var animation, ..])
                FitToScreen(animation);

            if (scene is not null)
                yield return Wait.Seconds(ResultDelay);
            OpenResult(items, onCloseResult);
            if (scene is not null)
                yield return Wait.Seconds(SceneLinger);
        }
        finally
        {
            if (blocked)
                Unblock();
            if (scene is not null && App.Scenes.Loaded.Contains(scene))
                App.Scenes.Unload(scene);
            _canGoBack = true;
        }
    }

    private static void Unblock() => GlobalCanvas.RemoveBlocker(ignoreBackKey: true);

    /// <summary>Centres the animation on the camera and scales its frame to the screen.</summary>
    private static void FitToScreen(Node animation)
    {
        var view = Vantry.Engine.View.Main;
        animation.Position = view.Center;
        var scale = view.Size / LotteryRules.ScaleDivisor((float)App.Screen.Width / App.Screen.Height);
        animation.LocalScale = new Vector2(scale, scale);
    }

    private static void OpenResult(List<LotteryResultData> items, Action? onCloseResult)
    {
        var window = GlobalCanvas.UIStack.PushPrefab(LotteryResult.Template);
        window.OnPoppedFromStack += onCloseResult;
        window.Open(items);
    }
}
