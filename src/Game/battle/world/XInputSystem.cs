namespace Game.Battle.World;

/// <summary>The stick state the battle view writes and the hero's action generator reads.</summary>
public class XInputSystem : ISystem
{
}
