using Slots.Engine.Scene;
using Slots.Engine.UI;

namespace Slots.Game.Slots.Reels;

/// <summary>
/// The parts of a built machine the slot screen wires: the machine's root (to scale to the
/// screen), the four reels (three symbol reels, then the extra reel), the lever pictures (pulled
/// down, and up with a button) and the hidden light image over the extra reel.
/// </summary>
public sealed record SlotMachine(Node Root, IReadOnlyList<Slot> Slots, Image HandleOn, Image HandleOff, Image ExtraLight);
