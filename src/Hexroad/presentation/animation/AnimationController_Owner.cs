namespace Hexroad.Presentation.Animation;

/// <summary>Marks an object that owns an animation player.</summary>
public interface AnimationController_Owner
{
}
