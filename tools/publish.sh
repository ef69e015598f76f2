#!/usr/bin/env bash
# Publishes self-contained, ready-to-run builds of the game into dist/RUNTIME.
# Usage: tools/publish.sh [RUNTIME...]   (by default all four)
set -euo pipefail
cd "$(dirname "$0")/.."

(($#)) || set -- linux-x64 linux-arm64 win-x64 osx-arm64
for runtime in "$@"; do
    rm -rf "dist/$runtime"
    dotnet publish src/desktop -c Release -r "$runtime" -o "dist/$runtime" --self-contained --nologo -v quiet -p:PublishReadyToRun=true
    # The native libraries' symbols alone are over 100 MB on Windows.
    find "dist/$runtime" -name '*.pdb' -delete
    du -sh "dist/$runtime"
done
