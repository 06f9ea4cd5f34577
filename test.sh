#!/usr/bin/env bash
# Installs what is missing, builds, checks the format, runs the tests and plays a fight in the real window.
set -euo pipefail
cd "$(dirname "$0")"

install_missing() {
  command -v apt-get >/dev/null || return 0
  local missing=() package sudo=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# A virtual screen with software OpenGL.
install_missing xvfb xauth libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
# The server that the FTP client is tested against.
install_missing python3-pyftpdlib python3-openssl
# The shipped builds are played by keys and clicks, the Windows one under Wine, and their screenshots read back.
install_missing wine wine64 xdotool x11-utils x11-xserver-utils imagemagick file zip unzip

dotnet build Knockabout.slnx -c Release --nologo -v quiet
dotnet format whitespace --folder --verify-no-changes --exclude artifacts

# The shipped builds play a new player's first minutes on other cores while the tests run: the Linux archive with no
# .NET to be found, and the Windows build under Wine.
builds_log=artifacts/build-checks.log
(tools/ship/linux-check.sh && tests/windows/check.sh) >"$builds_log" 2>&1 &
builds=$!
tests=0
dotnet test Knockabout.slnx -c Release --no-build --nologo || tests=$?
builds_status=0
wait "$builds" || builds_status=$?
cat "$builds_log"
[ "$builds_status" = 0 ] || echo "A shipped build failed to play its first fight." >&2
[ "$tests" = 0 ] && [ "$builds_status" = 0 ]
