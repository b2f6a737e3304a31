/*
 * Posts the collected fields as a form, once a subclass has set FormFilled. Before that, Send only
 * logs an error and the request can still be filled and sent.
 */
namespace DeviZerod.Scripts.Requests.Base;

public abstract class RequestPostBase : RequestBase
{
    private readonly List<KeyValuePair<string, string>> _form = [];

    protected bool FormFilled { get; set; }

    public override void Send()
    {
        if (FormFilled)
            base.Send();
        else
            Log.Error($"request {URL} haven't filled with data");
    }

    protected void AddField(string fieldName, string value) => _form.Add(new(fieldName, value));

    protected override HttpCall GetRequest() => HttpCall.PostForm(ServerAddress + URL, _form);
}
