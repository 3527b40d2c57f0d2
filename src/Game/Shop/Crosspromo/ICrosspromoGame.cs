namespace Velmire;

public interface ICrosspromoGame
{
    /// <param name="onComplete">Runs once, when the player has finished the game.</param>
    void Run(Action onComplete);
}
