namespace Ads;

/// <summary>A place that loads an ad made of <typeparamref name="T"/> and shows it.</summary>
public interface IAdUnit<in T>
{
    void Load();
    void OnLoadSuccess(T data);
    void OnLoadFailed(string? msg);
    void Show();
    void Hide();
    void Click();
}
