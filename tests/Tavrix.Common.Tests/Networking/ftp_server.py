"""An FTP server on loopback: ftp_server.py ROOT [CERTIFICATE]. Prints its port.

It hangs up in the middle of any file called dropped.bin, and refuses flaky.bin twice.
"""
import logging
import sys

from pyftpdlib import handlers
from pyftpdlib.authorizers import DummyAuthorizer
from pyftpdlib.servers import FTPServer

secure = len(sys.argv) > 2


class BrokenFile:
    def __init__(self):
        self.chunks = 2

    def more(self):
        self.chunks -= 1
        if self.chunks < 0:
            raise handlers._FileReadWriteError(OSError(5, "dropped"))
        return b"x" * 65536


class Handler(handlers.TLS_FTPHandler if secure else handlers.FTPHandler):
    refusals = 2
    auth_failed_timeout = 0.01

    def ftp_RETR(self, file):
        if file.endswith("dropped.bin"):
            return self.push_dtp_data(BrokenFile(), isproducer=True, cmd="RETR")
        if file.endswith("flaky.bin") and Handler.refusals > 0:
            Handler.refusals -= 1
            return self.respond("450 Busy.")
        return super().ftp_RETR(file)


Handler.authorizer = DummyAuthorizer()
Handler.authorizer.add_user("tester", "open-sesame", sys.argv[1], perm="elradfmw")
if secure:
    Handler.certfile = sys.argv[2]
    Handler.tls_control_required = Handler.tls_data_required = True

logging.basicConfig(level=logging.CRITICAL)
server = FTPServer(("127.0.0.1", 0), Handler)
print(server.address[1], flush=True)
server.serve_forever()
