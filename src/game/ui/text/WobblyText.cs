/*
 * Displaces the corners of each visible character every frame, after the label's mesh has been
 * rebuilt, by an offset that depends on textEmotion. Most effects need only the clock or random
 * numbers. Impact also needs whoever reveals the text to call ImpactUpdateShownCharacters, which
 * records when each character appeared.
 */
namespace Quenlos.Ui;

/// <summary>Moves the characters of the label on its node, to give the words a feeling.</summary>
public sealed class WobblyText : Component
{
    public enum TextEmotion { Idle, Wiggle, SoftShake, Shake, Impact }

    public TextEmotion textEmotion;
    public float wiggleRangeY = 0.02f;
    public float wiggleSpeed = 10;
    public float waveOffset = 2;
    public float softShakeSpeed = 3;
    public float softShakeMagnitude = 0.005f;
    public float shakeMagnitude = 0.005f;
    public float impactSize = 0.75f;
    public float impactTime = 0.05f;

    /// <summary>
    /// Entry i is the time at which character i was reported as shown.
    /// </summary>
    private readonly List<float> characterSpawnTime = [];
    private Label textComponent = null!;
    private Quad impactEffectSideSize;
    private int impactTextCharacterCount;

    /// <summary>The corner that was moved last, as it lay before.</summary>
    private Vector2 orig;

    /// <summary>Tells the impact effect how far a typewriter has come.</summary>
    public void ImpactUpdateShownCharacters(int currentCharacters)
    {
        if (impactTextCharacterCount == currentCharacters)
        {
            return;
        }

        impactTextCharacterCount = currentCharacters;
        // A count of 1 is taken as the start of a new text, so the old times are dropped.
        if (currentCharacters == 1)
        {
            characterSpawnTime.Clear();
        }

        // A jump from 1 to 4 adds three entries with the same time, so those characters pop
        // together.
        while (impactTextCharacterCount > characterSpawnTime.Count)
        {
            characterSpawnTime.Add(Time.Now);
        }
    }

    protected override void OnFirstFrame()
    {
        textComponent = Node.Require<Label>();
        // Built once, so changing impactSize after the first frame has no effect.
        impactEffectSideSize = new Quad(default(Rect).Grown(impactSize));
    }

    protected override void LateTick()
    {
        // Restores the corners to their places, or the offsets would add up from frame to frame.
        textComponent.RebuildMesh();
        var characters = textComponent.CharacterQuads;
        for (var i = 0; i < characters.Length; i++)
        {
            if (textComponent.IsCharacterVisible(i))
            {
                Move(ref characters[i], i);
            }
        }
    }

    private void Move(ref Quad verts, int index)
    {
        // Worked out once per character, before the loop, so that its corners shift together and
        // the letter keeps its shape. At this point orig still holds a corner of the character
        // moved before, and the wiggle takes its phase from that.
        var offset = textEmotion switch
        {
            TextEmotion.Wiggle => WiggleEffect(),
            TextEmotion.SoftShake => SoftShakeEffect(index),
            TextEmotion.Shake => ShakeEffect(),
            _ => Vector2.Zero,
        };
        var linearOffset = textEmotion == TextEmotion.Impact ? ImpactEffect(index) : 0;
        for (var corner = 0; corner < Quad.Corners; corner++)
        {
            orig = verts[corner];
            verts[corner] = orig + offset + (impactEffectSideSize[corner] * linearOffset);
        }
    }

    private Vector2 WiggleEffect() => new(0, wiggleRangeY * MathF.Sin((Time.Now * wiggleSpeed) - (orig.X * waveOffset)));

    /// <summary>
    /// The index shifts each character's phase by one radian, so neighbours don't move in step. At
    /// the default speed the two axes run at 33 and 51 radians per second.
    /// </summary>
    private Vector2 SoftShakeEffect(int index) => softShakeMagnitude
        * new Vector2(MathF.Sin((Time.Now * 11 * softShakeSpeed) + index), MathF.Cos((Time.Now * 17 * softShakeSpeed) + index));

    private Vector2 ShakeEffect() => new(Rng.Range(-shakeMagnitude, shakeMagnitude), Rng.Range(-shakeMagnitude, shakeMagnitude));

    private float ImpactEffect(int index)
    {
        // A character not yet reported has age 0, which gives no displacement.
        var age = index < characterSpawnTime.Count ? Math.Clamp(Time.Now - characterSpawnTime[index], 0, impactTime) : 0;
        var half = impactTime / 2;
        // Rises and falls in a triangle: with an impactTime of 0.05 it is 0 at age 0, 0.025 at age
        // 0.025 and 0 again from 0.05 on. A longer impactTime therefore makes the pop larger as
        // well as slower.
        return half - Math.Abs(age - half);
    }
}
