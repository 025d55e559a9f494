/*
 * States of FightManager.State, which leaves Over only for Ready.
 */
namespace PatchworkZoo.Game;

public enum FightStateType
{
    init,
    Ready,
    Fight,
    Relive,
    ReliveDo,
    Pause,
    Over,
}
