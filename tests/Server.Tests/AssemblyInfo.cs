// Every test starts a server of its own (free port, own database, own clock): test classes run in parallel.
