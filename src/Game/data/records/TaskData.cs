/// <summary>One daily or weekly task.</summary>
public class TaskData
{
    public int taskId;
    public int cur;
    public int target;
    public bool isComplete;
    public bool isDraw;
    public int languageId;
    public int integral;

    public TaskData() { }

    public TaskData(int _id, int _cur, int _target, int _isComplete, int _isDraw, int _languageId, int _integral)
    {
        taskId = _id;
        cur = _cur;
        target = _target;
        // Only 1 counts as true, so 0 and 2 both give false. The flag is taken as given: cur 5
        // with target 5 and a 0 here stays incomplete.
        isComplete = _isComplete == 1;
        isDraw = _isDraw == 1;
        languageId = _languageId;
        integral = _integral;
    }
}
