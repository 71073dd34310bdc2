/*
 * Builds the web pages and checks that they are served byte for byte, and that a missing page or
 * unusable markup is a fault. The constructor writes a minimal version of each required page, so
 * the one fault a test expects comes from its own change.
 */
namespace Vantry.ContentBuilder.Tests;

public sealed class PageStepTests : IDisposable
{
    private const string Page = "pages/production/en/index.html";

    private readonly TestContent _content = new(new PageStep());

    public PageStepTests()
    {
        foreach (var page in PageStep.RequiredPages)
            _content.Write(page, "<!DOCTYPE html><html/>");
    }

    public void Dispose() => _content.Dispose();

    [Fact]
    public void PagesAreServedAsWrittenAndNoneMayBeMissing()
    {
        // The relative link resolves to pages/production/ja/support/index.html, while a web
        // address may lead outside.
        _content.Write(Page, "<html><a href='../ja/support/index.html'/><a href='https://example.com/'/></html>");
        _content.Build();
        Assert.Equal(_content.Read(Page), _content.Read(ContentFolder.Served + Page));

        File.Delete(_content.Folder.FullPath("pages/privacypolicy_en/index.html"));
        Assert.Equal("pages/privacypolicy_en/index.html", Assert.Single(_content.TryBuild().Faults).File);
    }

    [Theory]
    [InlineData("<p>never closed")]
    [InlineData("<script/>")]
    [InlineData("<p onclick='x()'/>")]
    [InlineData("<a href='suport/index.html'/>")]
    [InlineData("<a href='file:///pages/production/en/index.html'/>")]
    public void WhatTheWebViewCannotShowOrFollowIsAFaultOnItsLine(string markup)
    {
        _content.Write(Page, $"<html>\n{markup}</html>");

        var fault = Assert.Single(_content.TryBuild().Faults);
        Assert.Equal((Page, 2), (fault.File, fault.Line));
    }
}
