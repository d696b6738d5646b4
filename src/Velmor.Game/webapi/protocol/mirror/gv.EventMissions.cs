namespace Server.Common;

// What the missions of event stories change in the mirror.
public sealed partial class gv
{
    public void receiveEventMissionReward(ReceiveEventMissionRewardResponse reply) =>
        Trade(reply.ItemTradeList, reply.UnreceivedRewardMissionIdList);
}
