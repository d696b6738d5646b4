using Kavo.Process;

namespace Client.Scenes.Battle.AI;

/// <summary>An opponent that thinks over several frames: push a choice, wait until it is pulled, read its result.</summary>
public interface IBattleAI
{
    void SetUp(ModelBattle model);

    void PushStateEvokeAI(StateStack state, int playerIndex);

    void PushStateInvokeAI(StateStack state, int playerIndex);

    EvokeAIResult? GetEvokeAIResult();

    InvokeAIResult? GetInvokeAIResult();
}
