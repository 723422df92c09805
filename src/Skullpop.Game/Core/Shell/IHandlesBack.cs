namespace Skullpop.Game.Core;

/// <summary>A popup that answers the back key itself while it is the newest one, instead of being hidden by it.</summary>
public interface IHandlesBack
{
    void OnBack();
}
