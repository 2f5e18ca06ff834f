namespace Game.Battle.World;

/// <summary>An item of an intrusive <see cref="XSimpleQueue"/>: it carries the link to the next item.</summary>
public interface IQueueObject
{
    IQueueObject? next { get; set; }
}
