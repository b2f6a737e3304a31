/*
 * Sends a GET to the server address followed by the subclass's URL.
 */
namespace DeviZerod.Scripts.Requests.Base;

public abstract class RequestGetBase : RequestBase
{
    protected override HttpCall GetRequest() => HttpCall.Get(ServerAddress + URL);
}
