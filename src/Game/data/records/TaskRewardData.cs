using Newtonsoft.Json.Linq;

/// <summary>One points box of a task list and its rewards.</summary>
public class TaskRewardData
{
    public int boxId;
    public bool isReward;
    public List<RewardInfo> rewards = new();

    public TaskRewardData(int _boxId, int _isReward, JToken[] _ids, JToken[] _nums)
    {
        boxId = _boxId;
        isReward = _isReward == 1;
        for (int i = 0; i < _ids.Length; i++) rewards.Add(new RewardInfo((int)_ids[i], (int)_nums[i], 0));
    }
}
