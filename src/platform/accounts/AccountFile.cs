/*
 * Answers sign-in, linking and unlinking from one JSON file of accounts. Each request joins a
 * queue, and its job reads the book afresh, changes it and writes it back, so no copy is kept in
 * memory and a later request sees what an earlier one stored. Back from the job, Request sets
 * CurrentUser first, then raises StateChanged, then calls done, so listeners already see the new
 * user.
 */
using Newtonsoft.Json;

namespace Tarvolo.PlatformServices;

/// <summary>Keeps the users of this machine, and which of them is signed in, in "account.json".</summary>
internal sealed class AccountFile(DataFolder folder, Scheduler scheduler) : IAuthentication
{
    private readonly JsonDocumentFile<Book> _file = new(folder, "account.json", json => json.ToObject<Book>()!);
    private readonly RequestQueue _requests = new(scheduler);

    public event Action? StateChanged;

    public AuthUser? CurrentUser { get; private set; }

    public void RestoreUser() => Request(() => _file.Read().Current?.ToUser(), _ => { });

    public void SignIn(Credential credential, Action<Outcome<AuthUser>> done) => Change(done, book =>
    {
        var account = book.OwnerOf(credential);
        // A known credential keeps the stored name; its DisplayName counts only when the account
        // is made.
        if (account is null)
        {
            account = new Account(Guid.NewGuid().ToString("N"), credential.DisplayName, []);
            account.Providers[credential.ProviderId] = credential.AccountId;
            book.Accounts.Add(account);
        }
        book.SignedIn = account.Id;
    });

    public void Link(Credential credential, Action<Outcome<AuthUser>> done) => Change(done, book =>
    {
        var providers = ProvidersOfCurrent(book);
        if (providers.ContainsKey(credential.ProviderId))
            throw new AuthException(AuthError.ProviderAlreadyLinked);
        // The current user lacks this provider by now, so an owner found here is somebody else.
        if (book.OwnerOf(credential) is not null)
            throw new AuthException(AuthError.CredentialAlreadyInUse);
        providers[credential.ProviderId] = credential.AccountId;
    });

    public void Unlink(string providerId, Action<Outcome<AuthUser>> done) => Change(done, book =>
    {
        if (!ProvidersOfCurrent(book).Remove(providerId))
            throw new AuthException(AuthError.NoSuchProvider);
    });

    private static Dictionary<string, string> ProvidersOfCurrent(Book book) =>
        book.Current?.Providers ?? throw new AuthException(AuthError.NoSignedInUser);

    /// <summary>
    /// A throw from the change skips the write, so the file stays as it was and the exception
    /// becomes the outcome's error.
    /// </summary>
    private void Change(Action<Outcome<AuthUser>> done, Action<Book> change) => Request(() =>
    {
        var book = _file.Read();
        change(book);
        _file.Write(book);
        return book.Current?.ToUser();
    }, done);

    private void Request(Func<AuthUser?> job, Action<Outcome<AuthUser>> done) => _requests.Add(job, outcome =>
    {
        // AuthUser compares by value, so linking or unlinking, which leaves id and name alone,
        // raises no StateChanged.
        if (outcome.IsCompleted && outcome.Value != CurrentUser)
        {
            CurrentUser = outcome.Value;
            StateChanged?.Invoke();
        }
        done(outcome);
    });

    [JsonObject(ItemRequired = Required.Always)]
    private sealed record Account(string Id, string DisplayName, Dictionary<string, string> Providers)
    {
        public AuthUser ToUser() => new(Id, DisplayName);
    }

    private sealed class Book
    {
        public string? SignedIn { get; set; }

        /// <summary>
        /// The list may be missing, which leaves it empty, but an explicit null fails the read.
        /// </summary>
        [JsonProperty(Required = Required.DisallowNull)]
        public List<Account> Accounts { get; init; } = [];

        [JsonIgnore]
        public Account? Current => Accounts.Find(account => account.Id == SignedIn);

        public Account? OwnerOf(Credential credential) =>
            Accounts.Find(account => account.Providers.GetValueOrDefault(credential.ProviderId) == credential.AccountId);
    }
}
