namespace Zephyrun.Platform;

/// <summary>
/// Reads a <see cref="Recording"/> forwards, frame by frame, and knows the frame after the one it is at, for blending; after
/// the last frame comes the first. It holds no buffer, so a voice that plays a clip allocates nothing for it.
/// </summary>
public struct Playhead
{
    Recording? recording;
    Channel first, second;

    /// <summary>The frame that <see cref="Now"/> gives.</summary>
    public int Frame { get; private set; }

    public readonly float Now(int channel) => Recording.ToFloat(channel == 0 ? first.Now : second.Now);

    public readonly float Next(int channel) => Recording.ToFloat(channel == 0 ? first.Next : second.Next);

    public void MoveTo(Recording to, int frame)
    {
        if (to != recording || frame < Frame || frame - Frame > Recording.BlockFrames) Seek(to, frame);
        while (Frame < frame) Step();
    }

    void Seek(Recording to, int frame)
    {
        recording = to;
        Frame = frame / Recording.BlockFrames * Recording.BlockFrames;
        first.Start(to, Frame, 0);
        if (to.Channels > 1) second.Start(to, Frame, 1);
    }

    void Step()
    {
        Frame++;
        first.Step(recording!, Frame, 0);
        if (recording!.Channels > 1) second.Step(recording, Frame, 1);
    }

    /// <summary>Where one channel is read, and its latest samples.</summary>
    struct Channel
    {
        byte[] bytes;
        int bit, lowBits, index, last, beforeLast;

        /// <summary>The samples of the frame the head is at, and of the one after it.</summary>
        public int Now, Next;

        public void Start(Recording recording, int frame, int channel)
        {
            Enter(recording, frame, channel);
            Now = Read();
            Next = ReadAt(recording, frame + 1, channel);
        }

        public void Step(Recording recording, int frame, int channel)
        {
            Now = Next;
            Next = ReadAt(recording, frame + 1, channel);
        }

        /// <summary>Reads the frame after the latest one read, which is the first again after the last.</summary>
        int ReadAt(Recording recording, int frame, int channel)
        {
            if (frame == recording.Frames)
            {
                var start = new Channel();
                start.Enter(recording, 0, channel);
                return start.Read();
            }
            if (frame % Recording.BlockFrames == 0) Enter(recording, frame, channel);
            return Read();
        }

        void Enter(Recording recording, int frame, int channel)
        {
            (bytes, bit, index) = (recording.Block(frame / Recording.BlockFrames, channel), 0, 0);
            lowBits = Bits(BlockCoder.LowBitsBits);
        }

        int Read()
        {
            int sample;
            if (index++ < 2) sample = (short)Bits(BlockCoder.SampleBits);
            else
            {
                int high = 0;
                while (high < BlockCoder.Escape && Bit() == 1) high++;
                int folded = high < BlockCoder.Escape ? (high << lowBits) | Bits(lowBits) : Bits(BlockCoder.WideBits);
                sample = BlockCoder.Unfold(folded) + 2 * last - beforeLast;
            }
            (beforeLast, last) = (last, sample);
            return sample;
        }

        int Bit() => (bytes[bit >> 3] >> (7 - (bit++ & 7))) & 1;

        int Bits(int count)
        {
            int value = 0;
            for (int i = 0; i < count; i++) value = (value << 1) | Bit();
            return value;
        }
    }
}
