/// <summary>One task of the novice event.</summary>
public class NoviceTaskData : TaskData
{
    public int days;
    public RewardInfo reward;

    /// <summary>
    /// The base constructor turns the two integer flags into booleans, so they must be passed in
    /// its order; days and reward are set afterwards.
    /// </summary>
    public NoviceTaskData(int _days, int _taskId, int _cur, int _target, int _isComplete, int _isDraw, int _languageId, int _integral, int _rewardId, int _rewardNum)
        : base(_taskId, _cur, _target, _isComplete, _isDraw, _languageId, _integral)
    {
        days = _days;
        // The server id is 0 because a task's reward has no goods or equipment id yet.
        reward = new RewardInfo(_rewardId, _rewardNum, 0);
    }
}
