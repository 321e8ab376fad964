using System.Text;

namespace Brewtide.Desktop;

/// <summary>
/// The game's standard output and error. What cannot be written there, because the disk under it is full or the
/// other end is gone, is dropped: nobody can be told, and the game goes on.
/// </summary>
public static class Terminal
{
    /// <summary>Puts both of the console's writers behind a guard. Among the first things that a program does.</summary>
    public static void Forgive()
    {
        Console.SetOut(new ForgivingWriter(Console.Out));
        Console.SetError(new ForgivingWriter(Console.Error));
    }

    private sealed class ForgivingWriter(TextWriter inner) : TextWriter
    {
        public override Encoding Encoding => inner.Encoding;

        public override IFormatProvider FormatProvider => inner.FormatProvider;

        [System.Diagnostics.CodeAnalysis.AllowNull]
        public override string NewLine
        {
            get => inner.NewLine;
            set => inner.NewLine = value;
        }

        public override void Write(char value) => Try(() => inner.Write(value));

        public override void Write(string? value) => Try(() => inner.Write(value));

        public override void Write(char[] buffer, int index, int count) => Try(() => inner.Write(buffer, index, count));

        public override void WriteLine() => Try(inner.WriteLine);

        public override void WriteLine(string? value) => Try(() => inner.WriteLine(value));

        public override void Flush() => Try(inner.Flush);

        private static void Try(Action write)
        {
            try
            {
                write();
            }
            catch (IOException)
            {
                // There is nowhere left to say so.
            }
        }
    }
}
