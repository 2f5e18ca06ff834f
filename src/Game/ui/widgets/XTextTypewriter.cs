using Platform;

namespace XFramework;

/// <summary>Reveals the text of its object one character at a time and fires <see cref="action"/> when all is shown.</summary>
public class XTextTypewriter : Comp, IFirstFrame
{
    public string text = "";
    public UiText? textLabel;
    public float delay;
    public float interval = 0.1f;
    public int idx;
    public UiEvent action = new();

    public void FirstFrame()
    {
        textLabel = Obj.Get<UiText>();
        text = textLabel?.Text ?? "";
        if (textLabel != null) textLabel.Text = "";
        idx = 0;
        Routines.Start(this, Type());
    }

    IEnumerator<Wait> Type()
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            if (idx >= text.Length)
            {
                action.Invoke();
                yield break;
            }
            idx++;
            if (textLabel != null) textLabel.Text = text[..idx];
            yield return Wait.Seconds(interval);
        }
    }
}
