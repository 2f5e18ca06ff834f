namespace XFramework;

/// <summary>The loading view the stages show, advance (0 to 1) and hide.</summary>
public interface ILoadingView
{
    void Show();
    void Hide();
    void SetProgress(float pos);
}
