/*
 * Checks which links the platform opens and how the feedback mail address is built. The test host
 * records opened addresses instead of the tests inspecting a browser, so a refusal must both
 * return false and leave that record empty.
 */
using Tarvolo.PlatformServices;
using TS.Utilities;

namespace Tarvolo.Tests;

public sealed class LinkTests : PlatformTest
{
    [Theory]
    [InlineData("https://example.com/a b", "https://example.com/a%20b")]
    [InlineData("mailto:help@example.com", "mailto:help@example.com")]
    [InlineData("pages/terms.html", "/assets/pages/terms.html")]
    [InlineData("pages/../settings/DeviZerod.json", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("mailto:a\" --attach x", null)]
    [InlineData("", null)]
    public void Only_web_and_mail_addresses_and_shipped_pages_open(string url, string? openedEnd)
    {
        Assert.Equal(openedEnd is not null, Platform.Links.Open(url));
        // A null expectation means refusal. Otherwise only the end is compared, because a shipped
        // page is opened under a longer path than the one given.
        if (openedEnd is null)
            Assert.Empty(Host.OpenedUrls);
        else
            Assert.EndsWith(openedEnd, Assert.Single(Host.OpenedUrls));
    }

    [Fact]
    public void Feedback_mail_escapes_its_fields()
    {
        ShareManager.SendFeedbackEmail("a b", "1+1&cc=x");
        // A raw & in the body would begin a separate cc field and a raw + may be read as a space,
        // so both must arrive percent-encoded.
        Assert.Equal("mailto:?subject=a%20b&body=1%2B1%26cc%3Dx", Assert.Single(Host.OpenedUrls));
    }
}
