namespace Orvane;

/// <summary>Plays the sprite sheet of the sprite renderer beside it.</summary>
public sealed class SecqueAnimation : Component
{
    public int rol;
    public int col;
    public int speed = 10;

    public void PauseAnimation() => ShaderHelp.PauseUIAnimation(Require<SpriteRenderer>());

    public void ResumeAnimation() => ShaderHelp.ResumeUIAnimation(Require<SpriteRenderer>());

    protected override void OnStart() => ShaderHelp.PlayUIAnimation(Require<SpriteRenderer>(), rol, col, speed);
}
