Console.WriteLine("Dunerova");
