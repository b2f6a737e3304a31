using System.Net;

namespace Tarvolo.PlatformServices;

internal sealed class WebHttp(Scheduler scheduler) : IHttp, IDisposable
{
    private readonly CancellationTokenSource _stop = new();

    public void Send(HttpCall call, Action<HttpReply> done) => scheduler.Await(Task.Run(() => Exchange(call)), done);

    public void Dispose() => _stop.Cancel();

    private async Task<HttpReply> Exchange(HttpCall call)
    {
        if (!VettedLinks.IsWebAddress(call.Url, out var address))
            return new HttpReply(0, [], "Not an http or https address");
        try
        {
            // Calls are rare, so each has a client of its own, with its own limits.
            using var client = new HttpClient { Timeout = call.Timeout, MaxResponseContentBufferSize = call.MaxReplyBytes };
            using var request = new HttpRequestMessage(call.Method, address);
            if (call.Body is not null)
                request.Content = new ByteArrayContent(call.Body) { Headers = { { "Content-Type", call.ContentType } } };
            using var response = await client.SendAsync(request, _stop.Token);
            var error = response.StatusCode == HttpStatusCode.OK ? null : response.ReasonPhrase ?? "";
            return new HttpReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(), error);
        }
        catch (Exception exception)
        {
            // Of any type: a server can provoke more than the client documents, with a malformed redirect for one.
            return new HttpReply(0, [], exception.Message);
        }
    }
}
