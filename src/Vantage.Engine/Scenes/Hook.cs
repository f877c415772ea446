namespace Vantage.Engine;

/// <summary>The hooks of <see cref="Component"/>; each is the method "On" + its name.</summary>
[Flags]
enum Hook
{
    Created = 1,
    Enabled = 2,
    Disabled = 4,
    FirstFrame = 8,
    Input = 16,
    PhysicsStep = 32,
    Frame = 64,
    Animate = 128,
    LateFrame = 256,
    Gui = 512,
    Destroyed = 1024,
}
