namespace Client.Scenes.Battle;

public sealed partial class SkillCommands
{
    /// <summary>Raises the power of a side's cards of an element while they are off the field.</summary>
    public sealed class BuffIncCommand : CommandBase
    {
        public BuffIncCommand(ModelBattle model, Card source, int period, int element, int value)
            : base(model)
        {
            Source = source;
            (PData, Period, Element, Value) = (source.Player, period, element, value);
        }

        public PlayerData PData { get; }
        public int Period { get; }
        public int Element { get; }
        public int Value { get; }

        public override string Text => $"{PeriodToString(Period)}、属性 {Element} の味方に {Value} の追加バフ.";

        protected override void Apply() => PData.AddBuffIncInPeriod(Period, Element, Value);
    }
}
