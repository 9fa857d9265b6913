namespace Mendwell.Playtest;

/// <summary>One sitting, from the launch to the closing of the window.</summary>
internal sealed class Visit(DateTime start)
{
    private readonly Dictionary<int, Books> books = [];

    public DateTime Start => start;

    public int Purchases { get; set; }

    /// <summary>Something was affordable, even if the bot chose to save.</summary>
    public bool CouldBuy { get; set; }

    public int GemPurchases { get; set; }

    public int Paid { get; set; }

    public int Angry { get; set; }

    /// <summary>Takings against the income shown. Of two hospitals in one visit, the one played longer counts.</summary>
    public double Yield => Longest is { } longest ? longest.Taken / longest.Shown : 0;

    /// <summary>Of two hospitals in one visit, the one played longer.</summary>
    public Books? Longest => books.Values.MaxBy(book => book.Seconds);

    public Books BooksOf(int world) => books.TryGetValue(world, out Books? book) ? book : books[world] = new Books();

    public sealed class Books
    {
        public int Seconds { get; set; }

        public double Taken { get; set; }

        /// <summary>The income a minute that the top bar showed, summed over the time played.</summary>
        public double Shown { get; set; }
    }
}
