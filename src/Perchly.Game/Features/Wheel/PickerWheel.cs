using static Perchly.AudioManager;

namespace Perchly;

/// <summary>One piece of the wheel. Without a <paramref name="Sprite"/> it shows the usual picture of its item.</summary>
public sealed record WheelPiece(Item item, string Label, float Chance, string? Sprite = null)
{
    public Picture Icon => Sprite is null ? RewardPictures.Of(item.eItem) : Picture.At(Sprite);
}

/// <summary>The turning face of the wheel. Its pieces lie clockwise from the pointer.</summary>
public sealed class PickerWheel : Component
{
    const float FullTurn = 360, DegreesPerSecond = 720;

    /// <summary>How far from a piece's middle the wheel may stop, in pieces: never so near a line as to leave doubt.</summary>
    const float Leeway = 0.375f;

    public required IReadOnlyList<WheelPiece> wheelPieces;

    /// <summary>In seconds: as long as its rattle.</summary>
    public int spinDuration { get; init; } = 4;

    public Action? onSpinStartEvent { get; set; }
    public Action<WheelPiece>? onSpinEndEvent { get; set; }
    public bool IsSpinning { get; private set; }

    float pieceAngle => FullTurn / wheelPieces.Count;

    public void Spin()
    {
        if (IsSpinning)
            return;
        IsSpinning = true;
        onSpinStartEvent?.Invoke();
        Play(SoundID.SPIN_ROLLING);

        var index = WheelDay.SpinCount == 0 ? (WheelDay.Streak - 1) % wheelPieces.Count : DrawByWeight();
        var stop = (index + Chance.Range(-Leeway, Leeway)) * pieceAngle;

        // The turns of earlier spins are dropped, or this one would have next to none left to make.
        Node.Rotation %= FullTurn;
        Node.RotateTo(stop - DegreesPerSecond * spinDuration, spinDuration).Eased(Ease.InOutQuart)
            .OnComplete(() => Stop(wheelPieces[index]));
    }

    int DrawByWeight()
    {
        var left = Chance.Value * wheelPieces.Sum(piece => (double)piece.Chance);
        foreach (var (index, piece) in wheelPieces.Index())
        {
            left -= piece.Chance;
            if (piece.Chance > 0 && left <= 0)
                return index;
        }
        Log.Error("You can't set all pieces chance to zero");
        return 0;
    }

    void Stop(WheelPiece piece)
    {
        IsSpinning = false;
        onSpinEndEvent?.Invoke(piece);
        Play(SoundID.SPIN_CAT_WIN);
        (onSpinStartEvent, onSpinEndEvent) = (null, null);
    }
}
