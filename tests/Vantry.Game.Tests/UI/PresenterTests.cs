/*
 * Tests how a presenter turns failed requests, maintenance, a pending update and web pages into
 * popups. Run fixes the network's reply, starts a routine on the presenter and steps until a popup
 * is up, which the test then reads and answers. The class is itself the browser: Open notes the
 * address and reports whether a browser exists. The short texts set in the constructor make it
 * visible which placeholders were filled.
 */
using System.Net;

namespace Vantry.Game.Tests;

public sealed class PresenterTests : CanvasTest, IBrowser
{
    /// <summary>
    /// Marks a request that gets no answer at all; it is never sent as a status.
    /// </summary>
    private const int NoReply = 0;

    private readonly Plain _presenter = new();
    private bool _hasBrowser = true;

    /// <summary>
    /// The fixed zone keeps the expected local times independent of the machine that runs the
    /// tests.
    /// </summary>
    public PresenterTests()
        : base(new() { TimeZone = TimeZoneInfo.CreateCustomTimeZone("+9", TimeSpan.FromHours(9), "", "") })
    {
        App.Scenes.Active.Root.Add(_presenter);
        PlatformServices.Current = PlatformServices.Current with { Browser = this };
        GameFixture.SetTexts(
            ("api_error_connection", "offline"),
            ("api_error_12", "${who} needs ${count} ${x}"),
            ("api_error_code", "code ${error_code}"),
            ("api_error_default", "unknown ${error_code}"),
            ("api_maintenance_finished_at", "${month}/${day} ${hour}:${min}"),
            ("sys_browser_unavailable", "no browser for ${url}"));
    }

    /// <summary>
    /// A code with a text of its own fills the placeholders from the parameter object and adds the
    /// code on a new line. Strings and whole numbers are filled in, but 1.5 leaves ${x} standing,
    /// and an array fills nothing. Code 13 has no text and takes the default; a code of 0, a code
    /// in quotes, a body that is not JSON and silence all count as a lost connection.
    /// </summary>
    [Theory]
    [InlineData(400, """{"code":12,"parameter":{"who":"Ann","count":3,"x":1.5}}""", "Ann needs 3 ${x}\ncode 12")]
    [InlineData(400, """{"code":12,"parameter":[1]}""", "${who} needs ${count} ${x}\ncode 12")]
    [InlineData(400, """{"code":13}""", "unknown 13")]
    [InlineData(400, """{"code":0}""", "offline")]
    [InlineData(400, """{"code":"12"}""", "offline")]
    [InlineData(500, "<html>", "offline")]
    [InlineData(NoReply, "", "offline")]
    public void A_failed_request_is_explained_and_ok_hands_back_to_the_screen(int status, string body, string expected)
    {
        Run(Call(), status, body);

        Assert.Equal(expected, TopPopup.Body);
        Answer(TopPopup.OkButton);
        Assert.Equal(["ok"], Notes);
        AssertSceneIsFree();
    }

    [Fact]
    public void Maintenance_leads_to_the_title_and_not_back_to_the_screen()
    {
        // Status 503 wins over the code in the body, although code 12 has a text.
        Run(Call(), 503, """{"code":12}""");

        Assert.Equal("api_maintenance", TopPopup.Body);
        Answer(TopPopup.OkButton);
        Host.StepUntil(() => GlobalCanvas.IsCurrentScene(SceneName.Title));
        Assert.Empty(Notes);
    }

    /// <summary>
    /// The body is a Unix time in seconds, and a line break after it is allowed. 1700000000 is
    /// 22:13 UTC, so nine hours on it is 07:13 the next day. The number counts only with a success
    /// status, as the 404 row shows.
    /// </summary>
    [Theory]
    [InlineData(200, "1700000000\n", "11/15 07:13")]
    [InlineData(200, "soon", "offline")]
    [InlineData(200, "", "offline")]
    [InlineData(404, "1700000000", "offline")]
    [InlineData(NoReply, "", "offline")]
    public void The_end_of_maintenance_is_told_in_local_time(int status, string body, string expected)
    {
        Run(Presenter.CheckMaintenance(), status, body);

        Assert.Equal(expected, TopPopup.Body);
        Answer(TopPopup.OkButton);
        AssertSceneIsFree();
    }

    [Fact]
    public void An_update_flag_sends_the_player_to_the_title()
    {
        Assert.False(Presenter.GotoTitleIfNeed());
        UserData.ShouldUpdateAsset = true;

        Assert.True(Presenter.GotoTitleIfNeed());
        Answer(TopPopup.OkButton);

        Host.StepUntil(() => GlobalCanvas.IsCurrentScene(SceneName.Title));
    }

    [Fact]
    public void Pages_open_in_the_browser_only_when_the_player_agrees()
    {
        Presenter.OpenPrivacyPolicy();
        Answer(TopPopup.CancelButton);
        Presenter.OpenHelp();
        Answer(TopPopup.OkButton);

        // A single note proves that the cancelled page never reached the browser.
        Assert.Matches(
            @"/en/support/\S*\?user_id=-1&terminal_model_name=\S+&os_type=2&os_version=\S+&app_version=1.0.0$",
            Assert.Single(Notes));
    }

    [Fact]
    public void Without_a_browser_the_player_is_given_the_address()
    {
        _hasBrowser = false;
        Presenter.OpenPrivacyPolicy();
        Answer(TopPopup.OkButton);

        // The browser notes the address before it reports failure, so the popup can be compared
        // with the very address that was tried.
        var url = Assert.Single(Notes);
        Assert.Equal($"no browser for {url}", TopPopup.Body);
        Answer(TopPopup.OkButton);
        AssertSceneIsFree();
    }

    bool IBrowser.Open(string url)
    {
        Notes.Add(url);
        return _hasBrowser;
    }

    /// <summary>
    /// The routine must open a popup, since that is what ends the stepping. For NoReply the handler
    /// waits an hour, until the request gives up and cancels the delay.
    /// </summary>
    private void Run(IEnumerator<Wait> routine, int status, string body)
    {
        Host.Network.Intercept = async (_, _, aborted) =>
        {
            if (status == NoReply)
                await Host.Network.Delay(TimeSpan.FromHours(1), aborted);
            return new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) };
        };
        _presenter.StartRoutine(routine);
        Host.StepUntil(() => Groups.HasUI);
    }

    /// <summary>
    /// The popup opens while both scopes are still alive; they are disposed when the routine runs
    /// to its end.
    /// </summary>
    private IEnumerator<Wait> Call()
    {
        using var connecting = new ConnectingScope();
        using var request = ApiRequest.Create(ApiType.Home);
        yield return request.Send();
        _presenter.OpenApiErrorPopup(request, Note("ok"));
    }

    private sealed class Plain : Presenter;
}
