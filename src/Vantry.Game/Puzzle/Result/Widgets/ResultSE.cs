/*
 * Gives each sound of the result its own audio source on one node, so that one can start or stop
 * without disturbing the others. The gauge and coin sounds loop, so each needs its stop call; the
 * drop sound ends by itself.
 */
namespace Vantry.Game;

/// <summary>The sounds of the result's gauges, counts and drops.</summary>
public sealed class ResultSE : Component
{
    public static readonly Template<ResultSE> Template = new(() =>
    {
        var node = new Node(nameof(ResultSE));
        // The initializer runs before the outer Add, so the sources are in place when the
        // component joins the node.
        return node.Add(new ResultSE
        {
            _progressGage = node.Add(new AudioSource { Clip = App.Resources.Sound("se_countup"), Loop = true }),
            _coinCount = node.Add(new AudioSource { Clip = App.Resources.Sound("se_result_coins"), Loop = true }),
            _dropAppeared = node.Add(new AudioSource { Clip = App.Resources.Sound("se_result_drop") }),
        });
    });

    [Authored]
    private AudioSource _progressGage = null!;

    [Authored]
    private AudioSource _coinCount = null!;

    [Authored]
    private AudioSource _dropAppeared = null!;

    public void PlayProgressGage() => _progressGage.Play();

    public void StopProgressGage() => _progressGage.Stop();

    public void PlayCoinCount() => _coinCount.Play();

    public void StopCoinCount() => _coinCount.Stop();

    public void PlayDropAppeared() => _dropAppeared.Play();
}
