using Newtonsoft.Json;

namespace DeviZerod.Scripts.Requests.Base;

/// <summary>A web request that is sent once, runs its success or its error reactions, and destroys its node.</summary>
public abstract class RequestBase : Component
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private readonly List<Action> _successCallBacks = [];
    private readonly List<Action> _errorCallBacks = [];
    private RequestState _state = RequestState.Forming;

    public enum RequestState { Forming = 1, InProcess = 2, Success = 3, EndWithErrors = 100 }

    protected static string ServerAddress => TSSettings.Instance.RequestServerAddress;
    protected abstract string URL { get; }
    protected string RequestResult { get; private set; } = "";

    public RequestState GetSTate() => _state;

    public void AddSuccessReaction(Action action) => _successCallBacks.Add(action);

    public void AddErrorReaction(Action action) => _errorCallBacks.Add(action);

    public virtual void Send()
    {
        Log.Info("Send " + URL);
        if (_state != RequestState.Forming)
        {
            Log.Error("Request already sended");
            return;
        }
        _state = RequestState.InProcess;
        var call = GetRequest() with { Timeout = Timeout };
        Platform.Http.Send(call, reply => Finish(call, reply));
    }

    protected override void OnCreated() => Node.Keep();

    /// <summary>Reads <see cref="RequestResult"/>. A <see cref="JsonException"/> makes the request a failed one.</summary>
    protected virtual void UnpackData() { }

    protected abstract HttpCall GetRequest();

    private void Finish(HttpCall call, HttpReply reply)
    {
        // First, so that no failing reaction can prevent it. It takes effect at the end of the frame.
        Node.Destroy();
        var error = reply.Error ?? Unpack(reply.Text);
        if (error is not null)
            Log.Error($"{call.Url} Code: {reply.Status} Error: {error}");
        _state = error is null ? RequestState.Success : RequestState.EndWithErrors;
        foreach (var reaction in error is null ? _successCallBacks : _errorCallBacks)
            reaction();
    }

    /// <summary>What is wrong with the body, or null.</summary>
    private string? Unpack(string body)
    {
        RequestResult = body;
        Log.Info("OnSuccessRequest " + URL);
        try
        {
            UnpackData();
            return null;
        }
        catch (JsonException exception)
        {
            return exception.Message;
        }
    }
}
